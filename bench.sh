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
  # A display number of its own, away from the low numbers other runs pick first.
  for _ in $(seq 20); do
    n=$((300 + RANDOM % 600))
    [ -e "/tmp/.X$n-lock" ] || [ -e "/tmp/.X11-unix/X$n" ] && continue
    ready=$(mktemp)
    # -displayfd: the server writes its number once it accepts connections.
    Xvfb ":$n" -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset >"$ready" 2>/dev/null &
    xvfb_pid=$!
    for _ in $(seq 100); do [ -s "$ready" ] && break; kill -0 "$xvfb_pid" 2>/dev/null || break; sleep 0.1; done
    if [ -s "$ready" ]; then rm -f "$ready"; export DISPLAY=":$n"; break; fi
    rm -f "$ready"; unset xvfb_pid
  done
  [ -n "${xvfb_pid:-}" ] && trap 'kill $xvfb_pid 2>/dev/null' EXIT
fi
if [ $# -gt 0 ]; then dotnet "$dll" "$@"; exit; fi
dotnet "$dll" 2>&1 | grep -v -e '^ALSA lib' -e '^WARNING: AUDIO'
# start-up and memory of the game as ./play starts it (published ahead of time), against the bare
# window published the same way (native when the game is)
game=$(tools/publish-game "$art/play")
echo "startup: the game as published: ${game##*/}"
bare=""
case "$(uname -m)" in x86_64) rid=linux-x64 ;; aarch64|arm64) rid=linux-arm64 ;; *) rid="" ;; esac
if [ "${game##*.}" != dll ] && [ -n "$rid" ] &&
   dotnet publish bench/TinyDay.BareWindow -c Release -r "$rid" -p:PublishAot=true -o "$art/bare" -nologo -v q >/dev/null 2>&1; then
  bare="$art/bare/TinyDay.BareWindow"
fi
[ -n "$bare" ] || echo "startup: no native bare window (the game is not native)"
dotnet "$dll" startup "$game" $bare
