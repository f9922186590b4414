#!/bin/sh
# Renders the IQ ladder's voices (Mandarin): the nine questions of the built-in catalogue, the
# "not that one, look again" of a wrong tap and the puzzles' lines, into src/Game/assets/audio/IQ/.
# Run it once after a line changes; the WAVs are committed, so neither players nor CI need espeak-ng or sox.
set -eu
out="$(dirname "$0")/../src/Game/assets/audio/IQ"
mkdir -p "$out"
say() {
    espeak-ng -v cmn -s 150 -p 60 -w "$out/raw.wav" "$2"
    # Mono 16 kHz, silence trimmed at both ends, a little quieter than full scale.
    sox "$out/raw.wav" -r 16000 -c 1 -b 16 "$out/$1.wav" silence 1 0.02 1% reverse silence 1 0.02 1% reverse gain -n -3
}
say TryAgain "不对哦，再找找"
n=0
while IFS= read -r question; do
    n=$((n + 1))
    say "Question$n" "$question"
done <<'QUESTIONS'
在60秒内找出两个图片4个不同的地方
妈妈让我去超市买东西，我们要记住要买的所有东西哦
给物体分类，考验你的反应速度
在30秒内记住玩具摆放的位置，把他们放回原位
桌子上的5种工具，有一种和其他四种不一样，把它找出来吧
在60秒内找出两个图片4个不同的地方
在20秒内记住所有图片中的物体，然后找出来。
观察动物的特征，根据特点把他们关联起来
通过前两个天平的规律，推算出一个菠萝等于多少个橙子
QUESTIONS
# The tap-and-choose and line-matching puzzles' lines, one "file|words" a line.
while IFS='|' read -r name words; do
    say "$name" "$words"
done <<'VOICES'
NotMe|不是我哦
OddSame|这四个都有钉爪
OddDifferent|这个没有，它不一样
NameApple|苹果
NameBanana|香蕉
NameStrawberry|草莓
NameWatermelon|西瓜
NameLemon|柠檬
NameKiwi|猕猴桃
NamePineapple|菠萝
NameMango|芒果
NameBlueberry|蓝莓
RightGreat|答对了，真棒
RightClever|太棒了，记得真清楚
WrongThink|不对哦，再想一想
Bunny|小兔子
Cat|小猫
Puppy|小狗
Bear|小熊
Carrot|胡萝卜
Fish|小鱼
Bone|骨头
Honey|蜂蜜
BananaYellow|对了，香蕉是黄色的
StrawberryRed|对了，草莓是红色的
CountLetsCount|我们一起来数一数
CountWrong|数错了哦
One|一
Two|二
Three|三
Four|四
Five|五
Six|六
Key|钥匙
Lock|锁
Bee|小蜜蜂
Flower|花
Sock|袜子
Shoe|鞋子
VOICES
rm -f "$out/raw.wav"
