#!/usr/bin/env bash
# Installs what is missing, builds everything and runs all tests side by side. The last line is the total.
set -euo pipefail
cd "$(dirname "$0")"
source .ci/setup.sh

need_dotnet
need_font
need_window_libraries
need_command Xvfb xvfb
need_command xdotool xdotool
install_needed

echo "Building..."
build Ruze.slnx || { echo "0 passed, 1 failed"; exit 1; }

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
names=()
pids=()

start() {
  local name=$1
  shift
  "$@" >"$results/$name.log" 2>&1 &
  names+=("$name")
  pids+=($!)
}

# A verb of the tools counts as one test.
verb() { start "$1" dotnet artifacts/bin/Ruze.Tools/release/Ruze.Tools.dll "$@"; }

# Adds up a figure of the runner's summary, "Passed!  - Failed: 0, Passed: 12, ...".
count() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+).*/\2/p" "$2" | awk '{ sum += $1 } END { print sum + 0 }'; }

echo "Testing..."
verb check
verb autoplay --quick --windowless
# Its faults are found in the screens, not in the pictures, so small pictures serve.
verb shots "$results/shots" --height 180
for project in tests/*/*.csproj; do
  name=$(basename "$project" .csproj)
  start "$name" dotnet test "artifacts/bin/$name/release/$name.dll" --results-directory "$results" \
    --blame-hang-timeout 10m --blame-hang-dump-type none
done

passed=0
failed=0
for i in "${!names[@]}"; do
  name=${names[i]}
  log=$results/$name.log
  status=0
  wait "${pids[i]}" || status=$?
  good=$(count Passed "$log")
  bad=$(count Failed "$log")
  if ((status != 0)); then
    cat "$log"
    ((bad > 0)) || bad=1
  elif [[ $name != *.Tests ]]; then
    good=1
  fi
  echo "$name: $good passed, $bad failed"
  passed=$((passed + good))
  failed=$((failed + bad))
done

echo "$passed passed, $failed failed"
((failed == 0))
