#!/usr/bin/env bash
# Runs every test project's tests, each project in several processes side by side with a share of its test classes. A test
# process runs its classes one after another (the game's tables are process-wide), so a machine's cores are only used this way.
# The shares are balanced by how long each class took: build/test-seconds holds those of a run on an idle machine, and each
# whole run leaves its own in artifacts/test-seconds for the next. A class neither names counts two seconds a test.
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

# The test classes of a project with their weights, heaviest first: "seconds class" a line.
weighed() {
  dotnet test "$(dll "$1")" --list-tests 2>/dev/null | sed -n 's/^    \([^( ]*\).*/\1/p' | sed 's/\.[^.]*$//' | sort | uniq -c |
    awk -v known="$seconds" 'BEGIN { while ((getline line < known) > 0) { split(line, f, " "); took[f[2]] = f[1] } }
      { print (($2 in took) ? took[$2] : 2 * $1), $2 }' | sort -rn
}

# Starts up to SHARDS processes for a project. Each class goes to the share that has the least to do so far.
shards=()
start() {
  local project=$1 count=$2 weight name i least filter
  local -a load=() filters=()
  while read -r weight name; do
    least=0
    for ((i = 1; i < count; i++)); do ((${load[i]:-0} < ${load[least]:-0})) && least=$i; done
    load[least]=$((${load[least]:-0} + weight + 1))
    filters[least]+="${filters[least]:+|}FullyQualifiedName~$name."
  done < <(weighed "$project")
  [ ${#filters[@]} -gt 0 ] || { echo "No tests found in $project" >"$log.$project.0"; shards+=("$log.$project.0"); return; }
  for i in "${!filters[@]}"; do
    DOTNET_CLI_UI_LANGUAGE=en dotnet test "$(dll "$project")" --filter "${filters[i]}" \
      --logger "trx;LogFileName=$PWD/$results/$project.$i.trx" >"$log.$project.$i" 2>&1 &
    shards+=("$log.$project.$i")
  done
}

start Durvik.Scenarios 1
start Durvik.Client.Tests $((cores / 2 > 2 ? cores / 2 : 2))
start Durvik.Server.Tests $((cores / 4 > 2 ? cores / 4 : 2))
start Durvik.Rules.Tests 1
start Durvik.Engine.Tests 1

status=0
for job in $(jobs -p); do wait "$job" || status=1; done
cat "${shards[@]}" >"$log"
rm -f "${shards[@]}"
grep -q -E '^(Passed|Failed)!' "$log" || status=1

# What each class took this time, for the next run's shares.
grep -ho '<UnitTestResult [^>]*>' "$results"/*.trx 2>/dev/null |
  sed -n 's/.* testName="\([^"(]*\)[^"]*".* duration="\([0-9]*\):\([0-9]*\):\([0-9.]*\)".*/\1 \2 \3 \4/p' |
  awk '{ sub(/\.[^.]*$/, "", $1); took[$1] += $2 * 3600 + $3 * 60 + $4 } END { for (name in took) printf "%d %s\n", took[name] + 0.5, name }' |
  sort -k2 >artifacts/test-seconds
exit $status
