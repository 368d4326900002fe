#!/usr/bin/env bash
# The Windows zip of dist/ tried as a player would, under Wine (64-bit) on a virtual X screen, beside
# the Linux build of the same version (the tar.gz of dist/):
#   the zip's folder and Upward.exe itself (a windowed program with the icon and the version);
#   --version and --help reach the terminal; the headless autoplay, with no DISPLAY at all, ends with
#   the same line as on Linux; the window opens with DISPLAY taken out of the game's environment and
#   its screenshots (a first start, the main screen, an open menu) match Linux pixel for pixel; a
#   damaged save is put aside and its backup loaded, as on Linux, the log in readable Russian; a game
#   started plainly saves to %LOCALAPPDATA%\Upward and the next start loads it; 50 kills during
#   scripted play leave a whole save each time; 20 clicks of 5 ms each take their turn, in a menu
#   opened with its key.
# Run after packaging/build.sh, as root (it installs what it lacks from Debian), with no input.
# Ends with the line "N passed, N failed", non-zero when anything failed.
set -uo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
cd "$root"

version=$(sed -n 's:.*<Version>\([^<]*\)</Version>.*:\1:p' Directory.Build.props | head -1)
zip="dist/Upward-$version-win-x64.zip"
tarball="dist/Upward-$version-linux-x64.tar.gz"

if [ "${1:-}" != --inner ]; then
  started=$(date +%s)
  for f in "$zip" "$tarball"; do
    [ -f "$f" ] || { echo "FAILED: $f is not there (run packaging/build.sh first)"; echo "0 passed, 1 failed"; exit 1; }
  done
  # what a fresh Debian machine lacks: Wine (64-bit only is enough), the virtual screen, xdotool, ImageMagick
  need=()
  command -v wine >/dev/null || need+=(wine)
  [ -x /usr/lib/wine/wine64 ] || need+=(wine64)
  command -v xvfb-run >/dev/null || need+=(xvfb xauth)
  command -v xdotool >/dev/null || need+=(xdotool)
  [ -x /usr/bin/compare ] && [ -x /usr/bin/import ] || need+=(imagemagick)
  command -v unzip >/dev/null || need+=(unzip)
  command -v python3 >/dev/null || need+=(python3)
  if [ ${#need[@]} -gt 0 ]; then
    echo "installing from Debian: ${need[*]}"
    sudo=()
    [ "$(id -u)" = 0 ] || sudo=(sudo -n)
    "${sudo[@]}" apt-get -o DPkg::Lock::Timeout=600 update -qq >/dev/null </dev/null
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=600 install -y -qq --no-install-recommends "${need[@]}" >/dev/null </dev/null \
      || { echo "FAILED: could not install ${need[*]}"; echo "0 passed, 1 failed"; exit 1; }
  fi
  xvfb-run -a -s "-screen 0 1280x1024x24" bash "$0" --inner </dev/null
  code=$?
  echo "windows.sh took $(($(date +%s) - started)) s"
  exit $code
fi

# ---- from here on under the virtual screen
passed=0 failed=0
ok() { passed=$((passed + 1)); echo "ok: $*"; }
bad() { failed=$((failed + 1)); echo "FAILED: $*"; }
check() { local what=$1; shift; if "$@"; then ok "$what"; else bad "$what"; fi; }

work=$(mktemp -d /tmp/upward-wine-XXXXXX)
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEARCH=win64
# no Mono or Gecko installer at the first start: the game brings its own runtime
export WINEDLLOVERRIDES="mscoree=;mshtml="
cleanup() {
  wineserver -k >/dev/null 2>&1
  rm -rf "$work"
}
trap cleanup EXIT
finish() { echo "$passed passed, $failed failed"; [ "$failed" -eq 0 ]; exit $?; }

unzip -q "$zip" -d "$work/zip"
mkdir -p "$work/linux" && tar -xzf "$tarball" -C "$work/linux"
lin="$work/linux/Upward-$version-linux-x64/upward/Upward"
exe="$work/zip/Upward/Upward.exe"
[ -x "$lin" ] || { bad "the Linux build is not in $tarball"; finish; }
[ -f "$exe" ] || { bad "Upward/Upward.exe is not in $zip"; finish; }
win() { winepath -w "$1" 2>/dev/null; }
# ae A B DIFF: how many pixels of two pictures differ (ImageMagick may write a large count as 1.2e+05)
ae() { /usr/bin/compare -metric AE "$1" "$2" "$3" 2>&1 >/dev/null | awk '$1 ~ /^[0-9.]+(e\+[0-9]+)?$/ { printf "%d", $1; exit }'; }
exe_w=$(win "$exe")

# ---- the zip and the exe
check "the zip holds Upward.exe, raylib.dll, the fonts and README.txt" \
  test -f "$work/zip/Upward/raylib.dll" -a -f "$work/zip/Upward/README.txt" -a -n "$(ls "$work/zip/Upward/assets/fonts/"*.ttf 2>/dev/null)"
raylib_pkg=$(sed -n 's:.*Include="Raylib-cs" Version="\([^"]*\)".*:\1:p' src/Upward.App/Upward.App.csproj)
dll="${NUGET_PACKAGES:-$HOME/.nuget/packages}/raylib-cs/$raylib_pkg/runtimes/win-x64/native/raylib.dll"
if [ -f "$dll" ]; then check "raylib.dll is the one of the Raylib-cs $raylib_pkg package" cmp -s "$dll" "$work/zip/Upward/raylib.dll"; fi
check "the README is in Russian and names version $version" \
  bash -c 'grep -q "Upward '"$version"'" "$1" && grep -q "Сохранение" "$1" && grep -q "LOCALAPPDATA" "$1"' _ "$work/zip/Upward/README.txt"
pe=$(python3 - "$exe" <<'EOF'
# the exe's subsystem, whether it carries an icon, and the ProductVersion of its version resource
import struct, sys
data = open(sys.argv[1], "rb").read()
pe = struct.unpack_from("<I", data, 0x3C)[0]
sections, optsize = struct.unpack_from("<H", data, pe + 6)[0], struct.unpack_from("<H", data, pe + 20)[0]
opt = pe + 24
subsystem = struct.unpack_from("<H", data, opt + 68)[0]
rva_res = struct.unpack_from("<I", data, opt + 112 + 2 * 8)[0]
table = opt + optsize
def offset(rva):
    for i in range(sections):
        s = table + 40 * i
        vsize, va, rsize, raw = struct.unpack_from("<IIII", data, s + 8)
        if va <= rva < va + max(vsize, rsize):
            return rva - va + raw
base = offset(rva_res)
def entries(at):
    named, ids = struct.unpack_from("<HH", data, at + 12)
    for i in range(named + ids):
        name, target = struct.unpack_from("<II", data, at + 16 + 8 * i)
        yield name, target
types = {n: t for n, t in entries(base)}
def first_leaf(target):
    while target & 0x80000000:
        target = next(entries(base + (target & 0x7FFFFFFF)))[1]
    rva, size = struct.unpack_from("<II", data, base + target)
    return data[offset(rva):offset(rva) + size]
icon = 14 in types
version = ""
if 16 in types:
    blob = first_leaf(types[16])
    key = "ProductVersion\0".encode("utf-16-le")
    at = blob.find(key)
    if at >= 0:
        at += len(key)
        at += (4 - at % 4) % 4
        end = blob.find(b"\0\0", at)
        while end >= 0 and (end - at) % 2:
            end = blob.find(b"\0\0", end + 1)
        version = blob[at:end].decode("utf-16-le")
print(subsystem, int(icon), version)
EOF
)
read -r subsystem has_icon exe_version <<<"$pe"
check "Upward.exe is a windowed program: no console window beside the game (subsystem $subsystem)" test "$subsystem" = 2
check "Upward.exe carries the game's icon" test "$has_icon" = 1
check "Upward.exe carries version $version (it says ${exe_version:-none})" test "$exe_version" = "$version"

# ---- a scratch Windows under Wine
wineboot -i >"$work/wineboot.log" 2>&1
check "Wine made a scratch prefix" test -d "$WINEPREFIX/drive_c/windows"

out=$(timeout 120 wine "$exe" --version 2>/dev/null | tr -d '\r')
check "--version prints $version to the terminal (it printed \"$out\")" test "$out" = "$version"
check "--help reaches the terminal from the windowed program" bash -c 'timeout 120 wine "$1" --help 2>/dev/null | grep -q -- "--save-dir"' _ "$exe"

# ---- the headless autoplay with no DISPLAY at all
strip_time() { grep -E '^(finished|stuck):' | tail -1 | tr -d '\r' | sed -E 's/ in [0-9.]+ s$//'; }
line_lin=$(timeout 300 "$lin" --autoplay --no-window 2>/dev/null | strip_time)
line_win=$(env -u DISPLAY timeout 300 wine "$exe" --autoplay --no-window 2>/dev/null | strip_time)
echo "autoplay: Linux \"$line_lin\", Windows \"$line_win\""
check "the autoplay without DISPLAY ends with the same line as on Linux" test -n "$line_win" -a "$line_win" = "$line_lin"

# ---- screenshots, the game's DISPLAY taken out of its Windows environment by cmd
# a save sealed as the game seals its own (the docs' screenshots are made the same way)
mksave() {
  mkdir -p "$1"
  printf '{"format":1,"checksum":"","ints":{"result_gdpr":1,"Obuchenie1":1,"Zvuk":1,"Proezdnoy":1,"Obshaga":1,"Odejda1":1,"Acses0":1%s},"floats":{%s}}\n' "$2" "$3" >"$1/${4:-save.json}"
  local sum
  sum=$(sha256sum "$1/${4:-save.json}" | cut -d' ' -f1)
  sed -i "s/\"checksum\":\"\"/\"checksum\":\"sha256:$sum\"/" "$1/${4:-save.json}"
}
game=',"MoneyR":1250,"MoneyD":30,"LVL":3'
meters='"EAT":0.62,"FUN":0.48,"STUDY":0.71,"EXP":0.35'
# windows_no_display LOG ARGS...: the exe started by cmd with DISPLAY unset in its environment
windows_no_display() {
  local log=$1 line="\"$exe_w\""
  shift
  for a in "$@"; do line+=" \"$a\""; done
  printf '@echo off\r\nset DISPLAY=\r\nif defined DISPLAY echo DISPLAY is still set\r\n%s\r\nexit /b %%errorlevel%%\r\n' "$line" >"$work/run.bat"
  timeout 180 wine cmd /c "$(win "$work/run.bat")" >"$log" 2>&1
}
# shot NAME SETUP [SCRIPT]: the same screenshot on both sides, then the differing pixels counted
shot() {
  local name=$1 setup=$2 script=${3:-}
  local args=(--no-audio --window 540x960)
  [ -n "$script" ] && args+=(--script "$script")
  for side in lin win; do
    local dir="$work/shot-$name-$side"
    mkdir -p "$dir"
    [ "$setup" = none ] || "$setup" "$dir"
    local save=(--save-dir "$dir")
    [ "$setup" = none ] && save=()
    if [ $side = lin ]; then
      timeout 120 "$lin" "${args[@]}" "${save[@]}" --screenshot "$work/$name-lin.png" >"$work/$name-lin.log" 2>&1
    else
      [ "$setup" = none ] || save=(--save-dir "$(win "$dir")")
      windows_no_display "$work/$name-win.log" "${args[@]}" "${save[@]}" --screenshot "$(win "$work")\\$name-win.png"
    fi
  done
  if grep -q "DISPLAY is still set" "$work/$name-win.log"; then
    bad "$name: DISPLAY could not be taken out of the game's environment"
    return 1
  fi
  if [ ! -s "$work/$name-win.png" ]; then
    bad "$name: no screenshot under Wine (exit: $(tail -3 "$work/$name-win.log" | tr '\n' ' '))"
    return 1
  fi
  local differ
  differ=$(ae "$work/$name-lin.png" "$work/$name-win.png" "$work/$name-diff.png")
  check "$name: the screenshot under Wine, without DISPLAY, matches Linux ($differ pixels differ)" test "$differ" = 0
}
main_save() { mksave "$1" "$game" "$meters"; }
# a damaged save beside a good backup: the backup has other money, so the picture tells which one loaded
damaged_save() {
  mksave "$1" ',"MoneyR":4321,"MoneyD":30,"LVL":3' "$meters" save.json.bak
  mksave "$1" "$game" "$meters"
  head -c 100 "$1/save.json" >"$1/cut" && mv "$1/cut" "$1/save.json"
}
shot first-start none
shot main main_save
shot food-menu main_save "tap:EatButtonCopy,wait:0.7"
shot damaged-save damaged_save
check "the damaged save is put aside under Wine as on Linux (save.json.corrupt-1)" \
  test -f "$work/shot-damaged-save-win/save.json.corrupt-1" -a -f "$work/shot-damaged-save-lin/save.json.corrupt-1"
told=$(grep -h 'save.json.corrupt-1' "$work/damaged-save-lin.log" | head -1)
check "the pal's Russian line about it prints to the terminal as UTF-8, as on Linux" \
  bash -c '[ -n "$1" ] && tr -d "\r" <"$2" | grep -qxF -- "$1"' _ "$told" "$work/damaged-save-win.log"

# ---- the save a plain start makes, where Windows keeps a program's local data
# is_whole FILE: a save the game wrote whole: JSON, its checksum that of its bytes
is_whole() {
  python3 - "$1" <<'EOF'
import hashlib, json, re, sys
data = open(sys.argv[1], "rb").read()
m = re.search(rb'("checksum": *)"sha256:([0-9a-f]{64})"', data)
json.loads(data)
blank = data[:m.start()] + m.group(1) + b'""' + data[m.end():]
sys.exit(0 if hashlib.sha256(blank).hexdigest() == m.group(2).decode() else 1)
EOF
}
# window_of PID: the game's window once it is on screen
window_of() {
  local w
  for _ in $(seq 1 300); do
    w=$(xdotool search --name '^Upward$' 2>/dev/null | head -1)
    [ -n "$w" ] && { echo "$w"; return 0; }
    kill -0 "$1" 2>/dev/null || return 1
    sleep 0.1
  done
  return 1
}
# the loading picture stays a few seconds; taps on it do nothing
ready=8
local_dir=$(ls -d "$WINEPREFIX"/drive_c/users/*/AppData/Local 2>/dev/null | head -1)/Upward
wine "$exe" --no-audio >"$work/plain1.log" 2>&1 &
pid=$!
if w=$(window_of $pid); then
  sleep "$ready"
  eval "$(xdotool getwindowgeometry --shell "$w")"
  import -window "$w" "$work/plain1.png" 2>/dev/null
  # «Да, разрешаю»: the first-run question answered
  xdotool mousemove $((X + 270)) $((Y + 583)) click 1
  sleep 3
fi
kill -9 $pid 2>/dev/null
wait $pid 2>/dev/null
check "a plain start keeps its save in %LOCALAPPDATA%\\Upward (it says: $(grep -m1 '^save:' "$work/plain1.log" | tr -d '\r'))" \
  bash -c 'grep -q "^save: C:\\\\users\\\\[^\\\\]*\\\\AppData\\\\Local\\\\Upward\\\\save.json" "$1" && [ -f "$2/save.json" ] && grep -q "\"result_gdpr\": *1" "$2/save.json"' _ "$work/plain1.log" "$local_dir"
check "that save is whole" is_whole "$local_dir/save.json"
wine "$exe" --no-audio >"$work/plain2.log" 2>&1 &
pid=$!
if w=$(window_of $pid); then
  sleep "$ready"
  import -window "$w" "$work/plain2.png" 2>/dev/null
fi
kill -9 $pid 2>/dev/null
wait $pid 2>/dev/null
differ=$(ae "$work/plain1.png" "$work/plain2.png" null:)
check "the next plain start loads it: the first-run question is not asked again ($differ of 518400 pixels differ)" \
  test "$differ" -gt 100000 2>/dev/null

# ---- kills during scripted play: each leaves the old save or the new one, never a broken one
# leaflets, one turn after another, from full needs: each run starts from the same sealed save
turns='tap:RabotaButtonCopy,wait:0.7'
for _ in $(seq 1 12); do turns+=',tap:RazdavatListovki,wait:0.8'; done
kill_save() { mksave "$1" "$game" '"EAT":1.0,"FUN":1.0,"STUDY":1.0,"EXP":0.05'; }
lanes=5 rounds=10
turns_in() { grep -o '"StatTurns": *[0-9]*' "$1" 2>/dev/null | grep -o '[0-9]*$' || echo 0; }
lane() {
  local dir="$work/kill-$1" i
  for i in $(seq 1 "$rounds"); do
    local before waited=0
    # the folder keeps what the killed runs left (the lock, the backup, any temporary file)
    kill_save "$dir"
    before=$(turns_in "$dir/save.json")
    wine "$exe" --no-audio --save-dir "$(win "$dir")" --script "$turns" >/dev/null 2>&1 &
    local p=$!
    # once this run has saved a turn of its own, the kill falls at a random moment of the turns that follow
    while [ "$(turns_in "$dir/save.json")" -le "$before" ] && [ $waited -lt 200 ] && kill -0 $p 2>/dev/null; do
      sleep 0.1
      waited=$((waited + 1))
    done
    sleep "$(awk -v s="$RANDOM" 'BEGIN { srand(s); printf "%.2f", rand() * 1.6 }')"
    kill -9 $p 2>/dev/null
    wait $p 2>/dev/null
    if is_whole "$dir/save.json" || { [ ! -e "$dir/save.json" ] && is_whole "$dir/save.json.bak"; }; then
      echo "ok $(turns_in "$dir/save.json") $before"
    else
      echo broken
      cp "$dir/save.json" "$work/broken-$1-$i.json" 2>/dev/null
    fi
  done
}
for l in $(seq 1 $lanes); do lane "$l" >"$work/kill-$l.log" & done
wait
kills=$(cat "$work"/kill-*.log | grep -c .)
broken=$(cat "$work"/kill-*.log | grep -c broken)
# the kills that came after the run had saved turns of its own
playing=$(cat "$work"/kill-*.log | awk '$1 == "ok" && $2 > $3' | grep -c .)
most=$(cat "$work"/kill-*.log | awk '{ print $2 + 0 }' | sort -n | tail -1)
check "$kills kills during scripted play left the old or the new save every time ($broken broken; $playing after turns of their own were saved, up to $most)" \
  test "$kills" -ge 50 -a "$broken" = 0 -a "$playing" -ge 40

# ---- 20 clicks of 5 ms, in the work menu opened by its key (4); the pointer rests over the window,
# where Wine with no window manager sends the keys
dir="$work/clicks"
mksave "$dir" "$game" '"EAT":1.0,"FUN":1.0,"STUDY":1.0,"EXP":0.05'
wine "$exe" --no-audio --save-dir "$(win "$dir")" >"$work/clicks.log" 2>&1 &
pid=$!
if w=$(window_of $pid); then
  sleep "$ready"
  eval "$(xdotool getwindowgeometry --shell "$w")"
  # «Раздавать листовки», the first card of the work menu
  xdotool mousemove $((X + 137)) $((Y + 450))
  sleep 0.3
  xdotool key 4
  sleep 1.2
  for _ in $(seq 1 20); do
    xdotool mousedown 1
    sleep 0.005
    xdotool mouseup 1
    # past the cards' rest of 0.75 s after a turn
    sleep 1.2
  done
  sleep 1.5
fi
kill -9 $pid 2>/dev/null
wait $pid 2>/dev/null
took=$(grep -o '"StatTurns": *[0-9]*' "$dir/save.json" | grep -o '[0-9]*$')
check "20 clicks of 5 ms took 20 turns (${took:-0})" test "${took:-0}" = 20

finish
