#!/usr/bin/env bash
# Builds and runs the benchmarks (bench/): one line per figure, nothing asserted.
# Without a DISPLAY the window part runs on a virtual display started here.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
art="${ARTIFACTS:-${TMPDIR:-/tmp}/tinyday-bench}"
if ! build_log=$(dotnet build bench/TinyDay.Bench -c Release -nologo -v q --artifacts-path "$art" 2>&1); then
  echo "$build_log" >&2; exit 1
fi
dll="$art/bin/TinyDay.Bench/release/TinyDay.Bench.dll"
if [ -z "${DISPLAY:-}" ] && command -v Xvfb >/dev/null; then
  number_file=$(mktemp)
  Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp >"$number_file" 2>/dev/null &
  xvfb_pid=$!
  trap 'kill $xvfb_pid 2>/dev/null; rm -f "$number_file"' EXIT
  for _ in $(seq 100); do [ -s "$number_file" ] && break; sleep 0.1; done
  export DISPLAY=":$(cat "$number_file")"
fi
dotnet "$dll" "$@" 2>&1 | grep -v -e '^ALSA lib' -e '^WARNING: AUDIO'
