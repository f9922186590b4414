#!/bin/sh
# Renders the voices of the IQ ladder's drag puzzles (Mandarin) into src/Game/assets/audio/IQ/:
# the mother's shopping list and the goods' names (level 2), the sorting run's lost hearts
# (level 3), the toy shelf's wrong shelf (level 4) and the balances (level 9). Run it once after
# a line changes; the WAVs are committed, so neither players nor CI need espeak-ng or sox.
set -eu
out="$(dirname "$0")/../src/Game/assets/audio/IQ"
mkdir -p "$out"
say() {
    espeak-ng -v cmn -s 150 -p 60 -w "$out/raw.wav" "$2"
    # Mono 16 kHz, silence trimmed at both ends, a little quieter than full scale.
    sox "$out/raw.wav" -r 16000 -c 1 -b 16 "$out/$1.wav" silence 1 0.02 1% reverse silence 1 0.02 1% reverse gain -n -3
}
say ShoppingList "妈妈要买牛奶，面包，鸡蛋和苹果，记住了吗？"
say NameMilk "牛奶"
say NameBread "面包"
say NameEggs "鸡蛋"
say SortingLost "没有爱心了，再来一次吧"
say ShelfWrong "不对哦，玩具放错了位置"
say BalanceOne "一个菠萝和两个苹果一样重"
say BalanceTwo "一个苹果和四个橙子一样重"
say BalanceQuestion "一个菠萝等于几个橙子呢？把橙子放到天平上吧"
say BalanceTooFew "还不够哦，再放几个"
say BalanceTooMany "太多了，再试一次吧"
rm -f "$out/raw.wav"
