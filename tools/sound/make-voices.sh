#!/usr/bin/env bash
# Renders the spoken level lines into src/Content/Sound/voice/level_NN.wav.
# The texts come from the level table in src/Content/Catalogue/LevelCatalogue.cs (the one place they live).
# Needs festival with the HTS voice and sox (Debian: apt-get install festival festvox-us-slt-hts sox).
# Output: 16 kHz mono 16-bit PCM, silence trimmed, peak at -3 dB.
set -euo pipefail

root="$(cd "$(dirname "$0")/../.." && pwd)"
table="$root/src/Content/Catalogue/LevelCatalogue.cs"
out="${OUT:-$root/src/Content/Sound/voice}"
# Pace and lift were chosen by clarity. Slowing the HTS voice far below its own pace smears the
# words: with pocketsphinx (Debian's en-us model) as an outside ear over all 42 lines, 0.72 of the
# pace with a 1.5 half-tone lift gave 40% of the words wrong, 0.85-0.9 gave 27-29%, 0.95 with a
# 1.0 half-tone lift 26%, as good as the voice's own pace (1.0: 26-29%), while still a little
# unhurried for a small child. The 7 kHz low-pass changed nothing the ear heard (7.9 kHz: 28%)
# and keeps hiss out of small speakers.
rate="${RATE:-0.95}"     # speaking speed; below 1 is slower
lift="${LIFT:-1.0}"      # pitch lift in half-tones, a touch brighter and friendlier
lowpass="${LOWPASS:-7000}" # in Hz
# OUT renders elsewhere, to compare settings side by side

command -v text2wave >/dev/null || { echo "festival (text2wave) not found" >&2; exit 1; }
command -v sox >/dev/null || { echo "sox not found" >&2; exit 1; }

# a row is new(number, "title", scene, "scene name", "voice line", "icon"): the third quoted text
mapfile -t texts < <(sed -n '/level-table:begin/,/level-table:end/p' "$table" \
    | sed -n 's/^[[:space:]]*new([^"]*"[^"]*",[^"]*"[^"]*",[[:space:]]*"\([^"]*\)".*$/\1/p')
if [ "${#texts[@]}" -ne 42 ]; then
    echo "expected 42 lines in $table, found ${#texts[@]}" >&2
    exit 1
fi

mkdir -p "$out"
tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT

for i in "${!texts[@]}"; do
    n=$(printf '%02d' $((i + 1)))
    printf '%s\n' "${texts[$i]}" > "$tmp/line.txt"
    text2wave -eval "(voice_cmu_us_slt_arctic_hts)" \
        -eval "(set! hts_engine_params (append hts_engine_params (list (list \"-r\" $rate) (list \"-fm\" $lift))))" \
        "$tmp/line.txt" -o "$tmp/raw.wav"
    # Trim leading and trailing silence, take off rumble and hiss, fade the edges so the line does
    # not start or stop abruptly, pad a little, then normalise.
    sox "$tmp/raw.wav" "$tmp/trim.wav" \
        silence 1 0.01 0.5% reverse silence 1 0.01 0.5% reverse
    sox "$tmp/trim.wav" -r 16000 -c 1 -b 16 -e signed-integer "$out/level_$n.wav" \
        highpass 80 lowpass "$lowpass" fade t 0.02 -0 0.05 pad 0.03 0.08 norm -3
    echo "level_$n: ${texts[$i]}"
done

du -sh "$out"
