# Sourced by ./play, ./test and ./dev.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-noto-core fonts-noto-cjk)
VIRTUAL_SCREEN_PACKAGES=(xvfb xauth)

# Installs those of the named Debian packages that are missing. Other systems are only told what to look for.
need_packages() {
  if ! command -v dpkg-query >/dev/null; then
    if [ "$(uname)" = Linux ] && ! fc-list 2>/dev/null | grep 'Noto Sans CJK' >/dev/null; then
      echo "Ravenmir needs your system's equivalents of: $*" >&2
    fi
    return 0
  fi
  local package missing=() sudo=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | sort -u | grep -x installed)" ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  # A password prompt goes to the terminal; the page of unpacking that follows only shows if something fails.
  local log status=0
  log=$(mktemp)
  { "${sudo[@]}" apt-get update -qq && "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >"$log" 2>&1 || status=$?
  [ $status = 0 ] || cat "$log" >&2
  rm -f "$log"
  return $status
}

# Builds a project quietly, keeping standard output for the program itself.
build() {
  local output
  output=$(dotnet build "$1" -c "$CONFIGURATION" -v q 2>&1) || { echo "$output" >&2; return 1; }
}

# What the game's process starts with; only a new process takes these, so the scripts pass them to the game as they start it.
# Linux's allocator gives a thread that finds a heap busy a heap of its own, up to eight for each processor, and each keeps its free
# room: the renderer's, the painters' and the runtime's threads held 15 to 25 MB so. Two heaps serve them all.
# The runtime compiles a method again, optimised, once it has been called 30 times, counting only after no new method has been
# compiled for a while, a tenth of a second unless told. While a screen is made for the first time its code is new, so with the wait
# set here (1000, in hexadecimal as the runtime reads its settings: some four seconds) the counting waits until the screens are made,
# and what only their making ran is not compiled twice: some 10,000 methods and 6 to 8 MB fewer after every screen has opened once,
# with the battle's frame, the screens' first frames and the start as before.
GAME_ENVIRONMENT=(MALLOC_ARENA_MAX=2 DOTNET_TC_CallCountingDelayMs=1000)

CONFIGURATION=${CONFIGURATION:-Release}
built() { echo "$ROOT/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$CONFIGURATION")/$1.dll"; }
