#!/usr/bin/env bash
# Builds and runs the benchmarks (bench/): one line per figure, nothing asserted.
# The window part runs under a virtual display when there is no DISPLAY.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
art="${ARTIFACTS:-${TMPDIR:-/tmp}/tinyday-bench}"
if ! build_log=$(dotnet build bench/TinyDay.Bench -c Release -nologo -v q --artifacts-path "$art" 2>&1); then
  echo "$build_log" >&2; exit 1
fi
dll="$art/bin/TinyDay.Bench/release/TinyDay.Bench.dll"
if [ -n "${DISPLAY:-}" ]; then
  exec dotnet "$dll" "$@"
else
  dotnet "$dll" headless
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$dll" window 2>&1 | grep -v '^ALSA lib' | grep -v '^WARNING: AUDIO' | grep -v '^scene'
fi
