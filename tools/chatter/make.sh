#!/usr/bin/env bash
# Remakes resources/Chatter from lines.txt. Needs Debian's espeak-ng, sox and vorbis-tools.
set -euo pipefail
cd "$(dirname "$0")"
out=../../resources/Chatter
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Voice, pitch, words a minute, and the level of the static behind it: aircraft are noisier than the ground.
declare -A speakers=(
    [tower]="en-us+m3 38 192 0.015"
    [approach]="en-us+f4 46 188 0.015"
    [ground]="en-gb-x-rp+m2 34 184 0.02"
    [captain]="en-us+m7 24 178 0.05"
    [officer]="en-gb+f2 42 186 0.045"
    [private]="en-gb-x-gbclan+m1 40 174 0.07"
)
radio=(-r 11025 -c 1 -b 16)

# One transmission: squeezed into the radio's band, over static, closed by the squelch's burst.
transmit() {
    local voice pitch speed static
    read -r voice pitch speed static <<<"${speakers[$1]}"
    espeak-ng -v "$voice" -p "$pitch" -s "$speed" -z -w "$work/dry.wav" "$2"
    sox -R "$work/dry.wav" "${radio[@]}" "$work/voice.wav" gain -14 highpass 380 equalizer 1700 1q 5 \
        compand 0.005,0.08 -65,-65,-40,-21,0,-12 -6 -20 0.005 norm -3 overdrive 7 gain -6 sinc 330-2900 norm -5 pad 0.09 0.08
    sox -R -n "${radio[@]}" "$work/static.wav" synth "$(soxi -D "$work/voice.wav")" whitenoise vol "$static" sinc 300-3200 fade 0.004 0 0.004
    sox -R -n "${radio[@]}" "$work/squelch.wav" synth 0.09 whitenoise vol 0.3 sinc 500-3200 fade 0.004 0 0.04 pad 0 0.45
    sox -R -m -v 1 "$work/voice.wav" -v 1 "$work/static.wav" "$work/mixed.wav"
    sox -R "$work/mixed.wav" "$work/squelch.wav" "$3"
}

mkdir -p "$out"
rm -f "$out"/*.ogg
number=0
grep -v '^#' lines.txt | while IFS='|' read -ra turns; do
    number=$((number + 1))
    parts=()
    for turn in "${turns[@]}"; do
        speaker=${turn%%:*}
        parts+=("$work/turn${#parts[@]}.wav")
        transmit "${speaker// /}" "${turn#*:}" "${parts[-1]}"
    done
    sox -R "${parts[@]}" "$work/exchange.wav"
    oggenc --quiet --quality 0 --serial "$number" --output "$out/$(printf 'exchange%02d' "$number").ogg" "$work/exchange.wav"
done
(cd ../.. && sha256sum tools/chatter/* >resources/Chatter/sources.sha256)
