#!/bin/sh
# Renders the learning games' spoken clips into src/Game/assets/audio/Learning/.
# Run it once after changing a word; the WAVs are committed, so neither the game nor CI needs a
# speech engine. Needs Debian's espeak-ng and sox.
set -eu

out="$(cd "$(dirname "$0")/.." && pwd)/src/Game/assets/audio/Learning"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"

# An English voice, a little high and slow.
voice="en-us+f3"
pitch=70
speed=135
rate=22050
# A fruit name plays on the single channel, which ignores a new clip while one is playing: keep
# names short so a quick second match is never silent.
name_limit=0.75

# speak TEXT FILE: the words, silence trimmed from both ends, mono at the clip rate.
speak() {
    espeak-ng -v "$voice" -p "$pitch" -s "$speed" -w "$work/raw.wav" "$1"
    sox "$work/raw.wav" -r "$rate" -c 1 "$2" silence 1 0.02 0.5% reverse silence 1 0.02 0.5% reverse
}

length() {
    sox --i -D "$1"
}

# finish SOURCE NAME: normalised to -1 dB with a 10 ms fade at both ends, as 16-bit PCM.
finish() {
    sox "$1" -b 16 "$out/$2.wav" norm -1 fade t 0.01 -0 0.01
}

# A fruit name, sped up just enough to stay under the limit.
name_clip() {
    speak "$1" "$work/name.wav"
    len="$(length "$work/name.wav")"
    if [ "$(echo "$len > $name_limit" | bc -l)" = 1 ]; then
        sox "$work/name.wav" "$work/fit.wav" tempo -s "$(echo "$len / $name_limit" | bc -l)"
        mv "$work/fit.wav" "$work/name.wav"
    fi
    finish "$work/name.wav" "Name$2"
}

# A bright two-note chime, then the produce and its kind.
sort_clip() {
    sox -n -r "$rate" -c 1 "$work/c1.wav" synth 0.12 sine 1047 fade q 0.005 0.12 0.08 vol 0.5
    sox -n -r "$rate" -c 1 "$work/c2.wav" synth 0.22 sine 1568 fade q 0.005 0.22 0.18 vol 0.5
    sox -n -r "$rate" -c 1 "$work/gap.wav" trim 0 0.08
    speak "$1" "$work/words.wav"
    sox "$work/c1.wav" "$work/c2.wav" "$work/gap.wav" "$work/words.wav" "$work/sort.wav"
    finish "$work/sort.wav" "Sort$2"
}

for fruit in Watermelon Pineapple Apple Kiwi Mango Blueberry Strawberry Lemon Banana; do
    name_clip "$fruit" "$fruit"
done

for fruit in Watermelon Pineapple Apple Kiwi Mango Blueberry Strawberry Lemon Banana; do
    sort_clip "$fruit, a fruit!" "$fruit"
done
for vegetable in Carrot Broccoli Potato Onion Cabbage Radish; do
    sort_clip "$vegetable, a vegetable!" "$vegetable"
done

speak "Let's learn more!" "$work/p.wav" && finish "$work/p.wav" LetsLearnMore
speak "Fruit or vegetable?" "$work/p.wav" && finish "$work/p.wav" FruitOrVegetable
speak "Well done!" "$work/p.wav" && finish "$work/p.wav" WellDone
speak "Hooray!" "$work/p.wav" && finish "$work/p.wav" Hooray
speak "Try again!" "$work/p.wav" && finish "$work/p.wav" TryAgain

for clip in "$out"/*.wav; do
    printf '%s %ss\n' "$(basename "$clip")" "$(length "$clip")"
done
