#!/usr/bin/env bash
# Builds everything, checks the format and the content, and runs every test.
# A process holds one game at a time, so the work is spread over JOBS processes (default: one a core).
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

export DOTNET_CLI_UI_LANGUAGE=en
jobs=${JOBS:-$(getconf _NPROCESSORS_ONLN)}
logs=artifacts/test-logs
passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0 || passed == 0))
}

assembly_of() {
  local name
  name=$(basename "$1" .csproj)
  echo "artifacts/bin/$name/release/$name.dll"
}

# Prints one job a line: a name, then its command.
plan() {
  local journeys project
  journeys=$(assembly_of Pellowick.Journeys)

  # The journeys take longest, so they start first, dealt out by class.
  dotnet vstest "$journeys" --ListFullyQualifiedTests --ListTestsTargetPath:"$logs/journeys.txt" >&2
  sed 's/[^.]*$//' "$logs/journeys.txt" | sort -u | awk -v shards=$((2 * jobs)) -v assembly="$journeys" '
    { shard = (NR - 1) % shards + 1; filter[shard] = filter[shard] "|FullyQualifiedName~" $0 }
    END { for (shard in filter) print "journeys-" shard, "dotnet test", assembly, "--filter", substr(filter[shard], 2) }'

  for project in tests/*/*.Tests.csproj; do
    echo "$(basename "$(dirname "$project")") dotnet test $(assembly_of "$project")"
  done
  echo "content dotnet $(assembly_of Pellowick.Tools) check"
}

run_job() {
  local name=$1 status=0 start=$SECONDS
  shift
  "$@" >"$logs/$name.log" 2>&1 || status=$?
  echo "$status" >"$logs/$name.status"
  printf '  %-12s %-6s %3d s\n' "$name" "$([ $status -eq 0 ] && echo ok || echo FAILED)" $((SECONDS - start))
}

count() {
  sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$2" | awk '{ sum += $1 } END { print sum + 0 }'
}

tally() {
  local log=$logs/$1.log failures
  failures=$(count Failed "$log")
  passed=$((passed + $(count Passed "$log")))
  if [ "$(cat "$logs/$1.status")" != 0 ]; then
    printf '\n--- %s\n' "$1"
    cat "$log"
    # A crash or a content problem has no failed test to show for it.
    failed=$((failed + (failures > 0 ? failures : 1)))
  fi
}

install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

echo "Building and checking the format..."
if ! dotnet build -c Release -v quiet --disable-build-servers; then
  echo "To mend the format: dotnet tool restore && dotnet csharpier format ."
  failed=1
  finish
fi

rm -rf "$logs"
mkdir -p "$logs"
plan >"$logs/plan.txt" 2>"$logs/plan.log" || { cat "$logs/plan.log"; failed=1; finish; }

echo "Testing in $jobs processes (logs in $logs)..."
export logs
export -f run_job
xargs -P "$jobs" -L 1 bash -c 'run_job "$@"' - <"$logs/plan.txt"

while read -r name _; do
  tally "$name"
done <"$logs/plan.txt"
finish
