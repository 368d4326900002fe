#!/usr/bin/env bash
# Makes the pictures of this folder with the game's own --screenshot option, under a virtual screen.
# Each picture starts from a small saved game written here (the save is a JSON file a player may edit).
# Run from anywhere: bash docs/screenshots/make.sh
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
out="$root/docs/screenshots"
dotnet build "$root/src/Upward.App" -v q -nologo >/dev/null
app="$root/src/Upward.App/bin/Debug/net10.0/Upward.dll"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# shot NAME SAVE-INTS SAVE-FLOATS [SCRIPT]
shot() {
  local name=$1 ints=$2 floats=$3 script=${4:-}
  local dir="$work/$name"
  mkdir -p "$dir"
  printf '{"format":1,"ints":{"result_gdpr":1,"Obuchenie1":1,"Zvuk":1,"Proezdnoy":1,"Obshaga":1,"Odejda1":1,"Acses0":1%s},"floats":{%s}}\n' "$ints" "$floats" > "$dir/save.json"
  local args=(--no-audio --window 540x960 --save-dir "$dir" --screenshot "$out/$name.png")
  [ -n "$script" ] && args+=(--script "$script")
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$app" "${args[@]}" | grep -E '^(script|screenshot):|differs' || true
}

game=',"MoneyR":1250,"MoneyD":30,"LVL":3'
meters='"EAT":0.62,"FUN":0.48,"STUDY":0.71,"EXP":0.35'

shot main "$game" "$meters"
shot food-bar "$game" "$meters" "tap:EatButtonCopy,wait:0.7"
shot glide "$game" "$meters" "tap:EatButtonCopy,wait:0.7,tap:ButerStea,wait:0.2"
shot advisor ',"MoneyR":18500,"MoneyD":30,"LVL":12' "$meters" "tap:EatButtonCopy,wait:0.7,tap:SvaritPelmeni,wait:0.6"
shot notice-full "$game" '"EAT":0.97,"FUN":0.48,"STUDY":0.71,"EXP":0.35' "tap:EatButtonCopy,wait:0.7,tap:ZavaritDoshik,wait:0.5"
shot notice-money ',"MoneyR":10,"MoneyD":30,"LVL":3' "$meters" "tap:EatButtonCopy,wait:0.7,tap:ZavaritDoshik,wait:0.5"
shot exit-prompt "$game" "$meters" "back,wait:0.4"
shot level-up ',"MoneyR":900,"MoneyD":30,"LVL":2' '"EAT":0.5,"FUN":0.5,"STUDY":0.5,"EXP":0.97' "tap:EatButtonCopy,wait:0.7,tap:ButerStea,wait:4.5"
