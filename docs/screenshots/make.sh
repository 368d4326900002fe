#!/usr/bin/env bash
# Makes the pictures of this folder with the game's own --screenshot option, under a virtual screen.
# Each picture starts from a small saved game written here (the save is a JSON file a player may edit).
# Run from anywhere: bash docs/screenshots/make.sh [NAME...] (names given: only those pictures)
# SHOTS_OUT=DIR writes them there instead; UPWARD_BIN=PATH takes them with that build of the game (such
# as the ahead-of-time compiled one) instead of the JIT build of this tree.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
out="${SHOTS_OUT:-$root/docs/screenshots}"
mkdir -p "$out"
if [ -n "${UPWARD_BIN:-}" ]; then
  runner=("$UPWARD_BIN")
else
  dotnet build "$root/src/Upward.App" -v q -nologo >/dev/null
  runner=(dotnet "$root/src/Upward.App/bin/Debug/net10.0/Upward.dll")
fi
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
only=("$@")

# shot NAME SAVE-INTS SAVE-FLOATS [SCRIPT]
shot() {
  local name=$1 ints=$2 floats=$3 script=${4:-}
  if [ ${#only[@]} -gt 0 ] && [[ ! " ${only[*]} " == *" $name "* ]]; then return; fi
  local dir="$work/$name"
  mkdir -p "$dir"
  printf '{"format":1,"checksum":"","ints":{"result_gdpr":1,"Obuchenie1":1,"Zvuk":1,"Proezdnoy":1,"Obshaga":1,"Odejda1":1,"Acses0":1%s},"floats":{%s}}\n' "$ints" "$floats" > "$dir/save.json"
  # sealed as the game seals its own saves, so that it is not taken for a player's edit
  local sum
  sum=$(sha256sum "$dir/save.json" | cut -d' ' -f1)
  sed -i "s/\"checksum\":\"\"/\"checksum\":\"sha256:$sum\"/" "$dir/save.json"
  local args=(--no-audio --window "${WINDOW:-540x960}" --save-dir "$dir" --screenshot "$out/$name.png")
  [ -n "$script" ] && args+=(--script "$script")
  xvfb-run -a -s "-screen 0 1280x1024x24" "${runner[@]}" "${args[@]}" | grep -E '^(script|screenshot):|differs' || true
}

game=',"MoneyR":1250,"MoneyD":30,"LVL":3'
meters='"EAT":0.62,"FUN":0.48,"STUDY":0.71,"EXP":0.35'

shot main "$game" "$meters"
shot food-bar "$game" "$meters" "tap:EatButtonCopy,wait:0.7"
shot glide "$game" "$meters" "tap:EatButtonCopy,wait:0.7,tap:ButerStea,wait:0.2"
shot advisor-refusal ',"MoneyR":18500,"MoneyD":30,"LVL":12' "$meters" "tap:EatButtonCopy,wait:0.7,tap:SvaritPelmeni,wait:0.6"
shot notice-full "$game" '"EAT":0.97,"FUN":0.48,"STUDY":0.71,"EXP":0.35' "tap:EatButtonCopy,wait:0.7,tap:ZavaritDoshik,wait:0.5"
shot notice-money ',"MoneyR":10,"MoneyD":30,"LVL":3' "$meters" "tap:EatButtonCopy,wait:0.7,tap:ZavaritDoshik,wait:0.3"
shot exit-prompt "$game" "$meters" "back,wait:0.4"
shot level-up ',"MoneyR":900,"MoneyD":30,"LVL":2' '"EAT":0.5,"FUN":0.5,"STUDY":0.5,"EXP":0.97' "tap:EatButtonCopy,wait:0.7,tap:ButerStea,wait:4.5"

mid=',"MoneyR":18500,"MoneyD":30,"LVL":30'
# one beer leaves food below the line: the countdown comes down to 3 and the pal warns
shot advisor ',"MoneyR":18500,"MoneyD":30,"LVL":12,"EatLossDays":4' '"EAT":0.05,"FUN":0.48,"STUDY":0.71,"EXP":0.35' "tap:FunButtonCopy,wait:0.7,tap:NakatitPivka,wait:0.8"
shot leisure-bar "$mid" "$meters" "tap:FunButtonCopy,wait:0.7"
shot study-bar "$mid" "$meters" "tap:StudyButtonCopy,wait:0.7"
shot work-bar "$mid" "$meters" "tap:RabotaButtonCopy,wait:0.7"
shot locked-card ',"MoneyR":900,"MoneyD":30,"LVL":2' "$meters" "tap:StudyButtonCopy,wait:0.7"
# the three faces of a slot: claimed (3), waiting to be claimed (2), and a counter still running (0)
slots=',"Dostyag0":3,"Dostyag2":2,"Dostyag3":3,"Dostyag5":2,"DostyagKolvo":4,"DostyagNew":2,"D2int":57,"TrudInt":340,"StudyInt":150,"D5int":100,"D6int":12,"D7int":31,"TranjInt":48200,"ZarabInt":61350'
shot achievements ',"MoneyR":18500,"MoneyD":30,"LVL":12'"$slots" "$meters" "tap:DostyagBarActive,wait:0.7"
shot achievement-popup ',"MoneyR":1250,"MoneyD":30,"LVL":3,"D2int":99' "$meters" "tap:EatButtonCopy,wait:0.7,tap:KlyanchitEdu,wait:0.5"
shot loss ',"MoneyR":0,"MoneyD":0,"LVL":14,"proigral":1,"LossNeed":1,"StatTurns":812,"StatEarned":45200,"StatSpent":39050'"$slots" '"EAT":0.0,"FUN":0.3,"STUDY":0.4,"EXP":0.2' "wait:1.0"
# the reload left study on its last chance: every dish would lose the game, and the card asks first
shot loss-ask ',"MoneyR":1250,"MoneyD":30,"LVL":3,"StudyLossDays":1' '"EAT":0.62,"FUN":0.06,"STUDY":0.05,"EXP":0.35' "tap:SovetnikButtonCopy,wait:0.2,tap:EatButtonCopy,wait:0.7,tap:ZavaritDoshik,wait:0.3"
# the girls: the menu with one girl won and another his girlfriend now, a girl's card, the girlfriend beside him
girls=',"MoneyR":250000,"MoneyD":30,"LVL":40,"GirlBidloGopnica":1,"GirlModnica":1,"ActiveGirl":3,"D27int":2,"Acses3":1,"Acses5":1'
shot love-bar "$girls" "$meters" "tap:LoveBarActive,wait:0.7"
shot girl-card "$girls" "$meters" "tap:LoveBarActive,wait:0.7,tap:GirlB3,wait:0.8"
shot girlfriend "$girls" "$meters" "wait:1.0"
# everything the director asks for, and the exact price: his wedding speech
rich=',"MoneyR":100000000,"MoneyD":30,"LVL":76,"GirlDirTeh":1,"ActiveGirl":8,"BitCoinFarm":1,"Penthouse":1,"HouseActive":5,"LichSamolet":1,"TranjInt":10000000'
shot wedding "$rich" "$meters" "tap:LoveBarActive,wait:0.7,scroll:JenidbaButtonCopy,tap:JenidbaButtonCopy,wait:1.2"

# the rewarded videos: the offer after a shortfall, the bonus shop with doubled turns owed, the sponsor clip 4 s in
shot offer-panel ',"MoneyR":10,"MoneyD":30,"LVL":12' "$meters" "tap:EatButtonCopy,wait:0.7,tap:ZavaritDoshik,wait:1.0"
shot bonus-shop ',"MoneyR":1250,"MoneyD":30,"LVL":12,"EXPAddKol":7' "$meters" "wait:1.0,tap:DonatButtonCopy,wait:0.6"
shot sponsor-clip ',"MoneyR":1250,"MoneyD":30,"LVL":12' "$meters" "wait:1.0,tap:DonatButtonCopy,wait:0.6,tap:Prem1But,wait:4.2"
shot settings "$game" "$meters" "tap:SettingsActive,wait:0.4"
shot whats-new "$game" "$meters" "tap:SettingsActive,wait:0.4,tap:WhatsNewOpen,wait:0.2"
# a gamepad connected: the help lists its buttons
shot pad-help "$game" "$meters" "pad:connect,wait:0.1,pad:Back,wait:0.5"
# a level-up marks what it opened «Новое!», on the cards and their menus' buttons; the long list has its bar
shot new-marks ',"MoneyR":900,"MoneyD":30,"LVL":2' '"EAT":0.5,"FUN":0.5,"STUDY":0.5,"EXP":0.97' "tap:EatButtonCopy,wait:0.7,tap:ButerStea,wait:4.5,tap:LevelUpClose,wait:1,tap:FunButtonCopy,wait:1"
# a tap on a locked card: the pal says what opens it
shot locked-card-answer "$game" "$meters" "tap:FunButtonCopy,wait:0.8,tap:PogonyatNaSkutereLock,wait:0.7"
# homes and transport: owned cards (the one lived in says so), open ones with their price and what they open, locked ones
shot housing-bar ',"MoneyR":1500000,"MoneyD":30,"LVL":46,"KvartPens":1,"HouseActive":1' "$meters" "tap:HouseaBarActive,wait:0.7"
shot transport-bar ',"MoneyR":150000,"MoneyD":30,"LVL":39,"Velik":1,"Moped":1' "$meters" "tap:CarBarActive,wait:0.7"

# the wardrobe and the shop: owned (the outfit worn says so), open and locked cards
shot clothing-bar ',"MoneyR":150000,"MoneyD":30,"LVL":36,"Odejda2":1,"Odejda3":1,"Odejda4":1,"WearActive":3' "$meters" "tap:OdejdaBarActive,wait:0.7"
shot shop-bar ',"MoneyR":2000,"MoneyD":30,"LVL":8,"Acses4":1' "$meters" "tap:AccsesBarActive,wait:0.7"
# a room other than the dorm, the player in another outfit
shot room ',"MoneyR":2750000,"MoneyD":30,"LVL":50,"KvartPens":1,"Odnuska":1,"Dvuska":1,"HouseActive":3,"Odejda8":1,"WearActive":7' "$meters"
# the keyboard: the help overlay (F1), and the focus ring on a card after 1, Tab, Tab, Tab, →
shot help "$game" "$meters" "key:Help,wait:0.3"
shot focused-card "$game" "$meters" "key:Digit1,wait:0.7,key:Tab,key:Right,wait:0.2"
# the cards' forecast: 20 rubles do not pay the noodles (red price); begging for food would leave study
# below the line, the first turn of its countdown (the mark); the mouse over it gives the turns to the next level
shot forecast ',"MoneyR":20,"MoneyD":30,"LVL":3,"StudyLossDays":4' '"EAT":0.62,"FUN":0.48,"STUDY":0.08,"EXP":0.35' "tap:EatButtonCopy,wait:0.7,hover:KlyanchitEdu,wait:0.2"
# the statistics screen from its top button, over a saved history of sixty turns: money rising with
# the purchases' dips, four levels, the three needs kept above the line
hist=$(awk 'BEGIN {
  for (i = 0; i < 60; i++) {
    m = int(400 + i * i * 3.2 + (i % 9 == 8 ? -900 : 0)); if (m < 0) m = 0
    l = 3 + int(i / 16)
    printf ",\"StatMoney%d\":%d,\"StatLvl%d\":%d", i, m, i, l
  }
  printf ",\"StatHead\":0,\"StatCount\":60,\"StatTurns\":412,\"StatEarned\":58340,\"StatSpent\":46120,\"StatLvlTurn2\":37,\"StatLvlTurn3\":118,\"StatLvlTurn4\":246,\"StatLvlTurn5\":311,\"StatLvlTurn6\":397"
}')
needs=$(awk 'BEGIN {
  for (i = 0; i < 60; i++)
    printf "%s\"StatEat%d\":%.3f,\"StatFun%d\":%.3f,\"StatStudy%d\":%.3f", (i ? "," : ""), i, 0.55 + 0.3 * sin(i / 4), i, 0.45 + 0.3 * sin(i / 6 + 1), i, 0.6 + 0.25 * cos(i / 5)
}')
shot stats ',"MoneyR":11915,"MoneyD":30,"LVL":6'"$hist" "$meters,$needs" "tap:StatsActive,wait:0.3"
# businesses: two bought, one for sale, the dearer ones still locked at level 60
shot business-bar ',"MoneyR":5200000,"MoneyD":30,"LVL":60,"GirlBidloGopnica":1,"GirlProvincialka":1,"GirlModnica":1,"GirlVinisko":1,"GirlFitonyasha":1,"IntMagaz":1,"Metalolom":1,"MoneyRp":1500,"D28int":2' "$meters" "tap:BiznesButtonCopy,wait:0.7,scroll:BizB10Lock,wait:0.3"
shot business-refusal ',"MoneyR":18500,"MoneyD":30,"LVL":12' "$meters" "tap:BiznesButtonCopy,wait:0.7,tap:BizB1,wait:0.6"
# the exchange slid in, its slider taken to the middle of the 30 bitcoins
shot exchange ',"MoneyR":18500,"MoneyD":30,"LVL":12' "$meters" "tap:ObmenButtonCopy,wait:0.7,tap:SliderMoneySL,wait:0.3"
# a wide window: the food menu stands beside the room instead of over it
WINDOW=1600x900 shot wide-menu "$game" "$meters" "tap:EatButtonCopy,wait:0.7"

# newshot NAME SCRIPT: a new game in a scratch folder (the first-run question answered by itself), played by the script
newshot() {
  local name=$1 script=$2
  if [ ${#only[@]} -gt 0 ] && [[ ! " ${only[*]} " == *" $name "* ]]; then return; fi
  xvfb-run -a -s "-screen 0 1280x1024x24" "${runner[@]}" --no-audio --window 540x960 --screenshot "$out/$name.png" --script "$script" \
    | grep -E '^(script|screenshot):|differs' || true
}

# the guide of a new game: the father, the neighbour, an arrow on a menu's card, the exchange
g_parents='tap:Obuchenie1Void2,wait:1.6,tap:DaleeButton2Copy,wait:0.6'
newshot guide-parents "$g_parents"
g_dorm="$g_parents,tap:DaleeButton2Copy,wait:0.6,tap:DaleeButton2Copy,wait:0.6,tap:HouseaBarActive,wait:0.8,tap:HouseB0,wait:2.1"
newshot guide-neighbour "$g_dorm"
g_work="$g_dorm,tap:SovetObuchButtonCopy,wait:0.1,tap:OdejdaBarActive,wait:0.8,tap:WearB0,wait:2.1,tap:SovetObuchButtonCopy,wait:1.6,tap:Obuchenie1Void8,wait:0.1,tap:RabotaButtonCopy,wait:0.9"
newshot guide-arrow "$g_work"
g_leaflets="tap:RazdavatListovki,wait:0.8,tap:RazdavatListovki,wait:0.8,tap:RazdavatListovki,wait:0.8,tap:RazdavatListovki,wait:1.4"
newshot guide-exchange "$g_work,$g_leaflets,tap:Obuchenie1Void11,wait:0.1,tap:CarBarActive,wait:0.8,tap:CarB0,wait:1.4,tap:Obuchenie1Void14,wait:0.1,tap:AccsesBarActive,wait:0.6,tap:ObmenButtonCopy,wait:0.7"

# the end of the story: the father at the last level; after the wedding the mother's blessing and the last panel
shot story-graduation ',"MoneyR":18500,"MoneyD":30,"LVL":75' '"EAT":0.62,"FUN":0.48,"STUDY":0.71,"EXP":0.98' "tap:EatButtonCopy,wait:0.7,tap:ZavaritDoshik,wait:1.2,tap:LevelUpClose,wait:1.6"
g_wedding="tap:LoveBarActive,wait:0.7,scroll:JenidbaButtonCopy,tap:JenidbaButtonCopy,wait:1.2,tap:DirectorButtonCopy,wait:1.1"
shot story-blessing "$rich" "$meters" "$g_wedding"
shot story-final "$rich" "$meters" "$g_wedding,tap:DaleeButton4Copy,wait:1.1,tap:DaleeButton5Copy,wait:1.1,tap:SovetObuchButtonCopy,wait:0.6"

# the autoplayer half-way up: a new game it has played for an hour of game time
if [ ${#only[@]} -eq 0 ] || [[ " ${only[*]} " == *" autoplay "* ]]; then
  xvfb-run -a -s "-screen 0 1280x1024x24" "${runner[@]}" --no-audio --window 540x960 --autoplay --autoplay-speed 30 \
    --script "wait:4000" --screenshot "$out/autoplay.png" | grep -E '^(script|screenshot):|differs' || true
fi
