#!/usr/bin/env bash
# Runs the tests of every test project in the solution, each project in several processes side by side with a share of its test
# classes. A test process runs its classes one after another (the game's tables are process-wide), so a machine's cores are only
# used this way; a project that lets its classes run side by side in one process gets one process. The shares are balanced by
# how long each class took: build/test-seconds holds those of a run on an idle machine, and each whole run leaves its own in
# artifacts/test-seconds for the next. A class neither names counts two seconds a test. A project that lists no tests, and a
# share that runs none, fail the run.
# Usage: tests.sh LOG; run from the repository's root, under a display where windows are wanted.
set -uo pipefail
source "$(dirname "$0")/setup.sh"
log=$1
cores=$(nproc 2>/dev/null || echo 4)
results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
seconds=build/test-seconds
[ -s artifacts/test-seconds ] && seconds=artifacts/test-seconds

dll() { echo "artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$CONFIGURATION")/$1.dll"; }

# The test projects of the solution: "folder name" a line, the name being the assembly's.
projects() {
  sed -n 's/.*<Project Path="\([^"]*\.csproj\)".*/\1/p' Ravenmir.slnx | while read -r path; do
    grep -q '<IsTestProject>true</IsTestProject>' "$path" && echo "$(dirname "$path") $(basename "$path" .csproj)"
  done
}

# The test classes of a project with their weights, heaviest first: "seconds class" a line. What the listing said goes to FILE.
weighed() {
  DOTNET_CLI_UI_LANGUAGE=en dotnet test "$(dll "$1")" --list-tests </dev/null >"$2" 2>&1 || return 1
  sed -n 's/^    \([^( ]*\).*/\1/p' "$2" | sed 's/\.[^.]*$//' | sort | uniq -c |
    awk -v known="$seconds" 'BEGIN { while ((getline line < known) > 0) { split(line, f, " "); took[f[2]] = f[1] } }
      { print (($2 in took) ? took[$2] : 2 * $1), $2 }' | sort -rn
}

# Starts the processes for a project: one for every two minutes its classes take, up to half the cores, or one for a project
# whose classes run side by side in their process. Each class goes to the share that has the least to do so far.
status=0
shards=()
start() {
  local folder=$1 project=$2 line weight name i least total=0 count=1 listing
  listing="$log.$project.list"
  local -a classes=() load=() filters=()
  weighed "$project" "$listing" >"$listing.weights" && mapfile -t classes <"$listing.weights"
  if [ ${#classes[@]} = 0 ]; then
    { echo "No tests found in $project:"; cat "$listing"; } >"$log.$project.0"
    rm -f "$listing" "$listing.weights"
    shards+=("$log.$project.0")
    status=1
    return
  fi
  rm -f "$listing" "$listing.weights"
  for line in "${classes[@]}"; do total=$((total + ${line%% *})); done
  if grep -rqs --include='*.cs' 'DisableTestParallelization = true' "$folder"; then
    count=$(((total + 60) / 120))
    ((count <= cores / 2)) || count=$((cores / 2))
    ((count >= 1)) || count=1
  fi
  for line in "${classes[@]}"; do
    read -r weight name <<<"$line"
    least=0
    for ((i = 1; i < count; i++)); do ((${load[i]:-0} < ${load[least]:-0})) && least=$i; done
    load[least]=$((${load[least]:-0} + weight + 1))
    filters[least]+="${filters[least]:+|}FullyQualifiedName~$name."
  done
  for i in "${!filters[@]}"; do
    DOTNET_CLI_UI_LANGUAGE=en dotnet test "$(dll "$project")" --filter "${filters[i]}" \
      --logger "trx;LogFileName=$PWD/$results/$project.$i.trx" </dev/null >"$log.$project.$i" 2>&1 &
    shards+=("$log.$project.$i")
  done
}

mapfile -t tested < <(projects)
for line in "${tested[@]}"; do start $line; done
[ ${#shards[@]} -gt 0 ] || { echo "No test projects in Ravenmir.slnx" >"$log"; exit 1; }

for job in $(jobs -p); do wait "$job" || status=1; done
# A share whose filter matched nothing ends well without a summary.
for shard in "${shards[@]}"; do
  grep -q -E '^(Passed|Failed)!' "$shard" || { echo "No tests ran in ${shard#"$log".}" >>"$shard"; status=1; }
done
cat "${shards[@]}" >"$log"
rm -f "${shards[@]}"

# What each class took this time, for the next run's shares.
grep -ho '<UnitTestResult [^>]*>' "$results"/*.trx 2>/dev/null |
  sed -n 's/.* testName="\([^"(]*\)[^"]*".* duration="\([0-9]*\):\([0-9]*\):\([0-9.]*\)".*/\1 \2 \3 \4/p' |
  awk '{ sub(/\.[^.]*$/, "", $1); took[$1] += $2 * 3600 + $3 * 60 + $4 } END { for (name in took) printf "%d %s\n", took[name] + 0.5, name }' |
  sort -k2 >artifacts/test-seconds
exit $status
