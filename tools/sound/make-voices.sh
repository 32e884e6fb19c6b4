#!/usr/bin/env bash
# Renders the spoken level lines into src/Content/Sound/voice/level_NN.wav.
# The texts come from the table in src/Content/Sound/VoiceLines.cs (the one place they live).
# Needs espeak-ng and sox. Output: 16 kHz mono 16-bit PCM, silence trimmed, peak at -3 dB.
set -euo pipefail

root="$(cd "$(dirname "$0")/../.." && pwd)"
table="$root/src/Content/Sound/VoiceLines.cs"
out="$root/src/Content/Sound/voice"
voice="${VOICE:-en-us+f3}"   # a friendly higher voice
speed="${SPEED:-150}"        # words per minute; espeak's default is 175
pitch="${PITCH:-70}"         # 0..99; default 50

command -v espeak-ng >/dev/null || { echo "espeak-ng not found" >&2; exit 1; }
command -v sox >/dev/null || { echo "sox not found" >&2; exit 1; }

mapfile -t texts < <(sed -n '/voice-lines:begin/,/voice-lines:end/p' "$table" \
    | sed -n 's/^[[:space:]]*"\([^"]*\)",.*$/\1/p')
if [ "${#texts[@]}" -ne 42 ]; then
    echo "expected 42 lines in $table, found ${#texts[@]}" >&2
    exit 1
fi

mkdir -p "$out"
tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT

for i in "${!texts[@]}"; do
    n=$(printf '%02d' $((i + 1)))
    text="${texts[$i]}"
    espeak-ng -v "$voice" -s "$speed" -p "$pitch" -a 100 -w "$tmp/raw.wav" "$text"
    # Trim leading and trailing silence, band-limit a little so it sounds soft on small speakers,
    # pad a few milliseconds so the line does not start or stop abruptly, then normalise.
    sox "$tmp/raw.wav" "$tmp/trim.wav" \
        silence 1 0.01 1% reverse silence 1 0.01 1% reverse
    sox "$tmp/trim.wav" -r 16000 -c 1 -b 16 -e signed-integer "$out/level_$n.wav" \
        gain -3 highpass 90 lowpass 6500 fade t 0.01 -0 0.03 pad 0.03 0.08 norm -3
    echo "level_$n: $text"
done

du -sh "$out"
