#!/usr/bin/env bash
# The Linux packages of dist/ tried as a player installs them (after packaging/build.sh; run as root or
# with sudo, on a machine where the game is not installed otherwise):
#   the .deb: apt-get install, upward --version and --screenshot from the PATH under Xvfb with a scratch
#   HOME, the menu entry's Exec and Icon, the libraries the running game opens against its Depends, then
#   apt-get purge and nothing of it left;
#   the tar.gz: install.sh into a scratch HOME, the same tries, uninstall.sh and nothing of it left.
# Ends with the line "N passed, N failed", non-zero when anything failed.
set -uo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
cd "$root"

passed=0 failed=0
ok() { passed=$((passed + 1)); echo "ok: $*"; }
bad() { failed=$((failed + 1)); echo "FAILED: $*"; }
check() { local what=$1; shift; if "$@"; then ok "$what"; else bad "$what"; fi; }
finish() { echo "$passed passed, $failed failed"; [ "$failed" -eq 0 ]; exit $?; }

app_id=example.upward.Upward
version=$(sed -n 's:.*<Version>\([^<]*\)</Version>.*:\1:p' Directory.Build.props | head -1)
deb="dist/upward_${version}_amd64.deb"
tarball="dist/Upward-${version}-linux-x64.tar.gz"
[ -f "$deb" ] || { bad "$deb is not there (run packaging/build.sh first)"; finish; }
[ -f "$tarball" ] || { bad "$tarball is not there (run packaging/build.sh first)"; finish; }
sudo=()
[ "$(id -u)" = 0 ] || sudo=(sudo -n)
if ! command -v xvfb-run >/dev/null; then
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=600 install -y -qq xvfb xauth >/dev/null </dev/null
fi
# a player's shell: the PATH of /etc/profile, which has the games' folder (root's own PATH does not)
player_path=/usr/local/bin:/usr/bin:/bin:/usr/local/games:/usr/games

work=$(mktemp -d)
installed_here=
cleanup() {
  if [ -n "$installed_here" ]; then "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get purge -y -qq upward >/dev/null 2>&1 </dev/null; fi
  rm -rf "$work"
}
trap cleanup EXIT

# PNG width and height from its header
png_size() { od -An -tu1 -j16 -N8 "$1" | awk '{ printf "%dx%d", $1*16777216 + $2*65536 + $3*256 + $4, $5*16777216 + $6*65536 + $7*256 + $8 }'; }

# the words of a desktop entry's Exec line, unquoted as a desktop menu reads them, the field codes dropped
exec_words() {
  local line
  line=$(sed -n 's/^Exec=//p' "$1" | head -1)
  # the string's own escapes (\\ is one backslash), then the command line's quoting, which is the shell's
  # double-quote rule; the value is the one this check's own build wrote
  line=$(printf '%s' "$line" | sed -e 's/\\\\/\\/g' -e 's/%[fFuUick]//g' -e 's/%%/%/g')
  eval "printf '%s\n' $line"
}

# a screenshot of the main screen by the game run as these words, with a scratch HOME; prints the PNG's path
shot() {
  local name=$1 home=$2; shift 2
  local png="$work/$name.png"
  HOME="$home" PATH="$player_path" XDG_DATA_HOME= XDG_CONFIG_HOME= timeout 120 \
    xvfb-run -a -s "-screen 0 1280x1024x24" "$@" --no-audio --screenshot "$png" >"$work/$name.log" 2>&1 </dev/null
  local code=$?
  if [ $code -eq 0 ] && [ -f "$png" ] && [ "$(png_size "$png")" = 540x960 ] && [ "$(stat -c %s "$png")" -gt 20000 ]; then
    ok "$name: a 540x960 screenshot of the game"
  else
    bad "$name: exit $code, $(png_size "$png" 2>/dev/null) screenshot; $(tail -3 "$work/$name.log")"
  fi
}

# every path under the system folders a package may touch, for the look after the purge
snapshot() { find /usr /etc /opt /var/lib/upward /var/games -xdev 2>/dev/null | LC_ALL=C sort; }

# ---------------------------------------------------------------- the .deb
echo "== the .deb: $deb"
if dpkg-query -W -f='${Status}' upward 2>/dev/null | grep -q "ok installed"; then
  bad "upward is already installed on this machine: this check installs and purges it, so it stops here"
  finish
fi
snapshot >"$work/before"
"${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=600 install -y -qq "./$deb" >"$work/apt.log" 2>&1 </dev/null
code=$?
installed_here=1
check "apt-get install ./$deb" [ $code -eq 0 ]
[ $code -eq 0 ] || { tail -20 "$work/apt.log"; finish; }

check "upward on the PATH is /usr/games/upward" [ "$(PATH="$player_path" command -v upward)" = /usr/games/upward ]
got=$(HOME="$work/home-version" PATH="$player_path" upward --version 2>&1 </dev/null)
check "upward --version prints $version (got \"$got\")" [ "$got" = "$version" ]
mkdir -p "$work/home-deb"
shot deb-from-path "$work/home-deb" upward

desktop=/usr/share/applications/$app_id.desktop
check "the menu entry is valid" desktop-file-validate "$desktop"
mapfile -t words < <(exec_words "$desktop")
exe=$(PATH="$player_path" command -v "${words[0]:-}")
check "the menu entry's Exec (${words[*]}) is a program on the PATH: $exe" [ -n "$exe" -a -x "$exe" ]
icon=$(sed -n 's/^Icon=//p' "$desktop")
for size in 16 24 32 48 64 128 256 512; do
  f=/usr/share/icons/hicolor/${size}x${size}/apps/$icon.png
  check "its Icon $icon is in the hicolor theme at $size px" [ "$(png_size "$f" 2>/dev/null)" = "${size}x${size}" ]
done
mkdir -p "$work/home-exec"
shot deb-menu-entry "$work/home-exec" "${words[@]}"
check "the man page is installed" [ -s /usr/share/man/man6/upward.6.gz ]
check "the AppStream metainfo is valid" appstreamcli validate --no-net --no-color /usr/share/metainfo/$app_id.metainfo.xml

# the libraries the running game opens (LD_DEBUG says who loaded what) against the package's Depends
echo "== the libraries the installed game loads"
mkdir -p "$work/home-libs"
HOME="$work/home-libs" PATH="$player_path" LD_DEBUG=files LD_DEBUG_OUTPUT="$work/ld" timeout 120 \
  xvfb-run -a -s "-screen 0 1280x1024x24" upward --screenshot "$work/libs.png" >/dev/null 2>&1 </dev/null
loaded=$(cat "$work"/ld.* 2>/dev/null | awk '
  # the program is named as it was started ("upward", or its path); its libraries by their path
  /(dynamically loaded|needed) by (upward|\/usr\/games\/upward|\/usr\/lib\/upward\/[^ ]+) \[/ { split($0, a, "file="); split(a[2], b, " "); asked[b[1]] = 1 }
  /generating link map/ { split($0, a, "file="); split(a[2], b, " "); mapped[b[1]] = 1 }
  END { for (f in asked) if (f in mapped) print f }' | LC_ALL=C sort -u)
packages=
for lib in $loaded; do
  path=$(ldconfig -p | awk -v n="$lib" '$1 == n && /x86-64/ { print $NF; exit }')
  [[ "$lib" == /* ]] && path=$lib
  [ -n "$path" ] || continue
  real=$(readlink -f "$path")
  pkg=$(dpkg -S "$path" 2>/dev/null || dpkg -S "$real" 2>/dev/null || dpkg -S "/usr${real#/usr}" 2>/dev/null)
  pkg=${pkg%%:*}
  [ "$pkg" = upward ] && continue
  packages+="$pkg"$'\n'
  echo "   $lib: $pkg"
done
loaded_pkgs=$(printf '%s' "$packages" | LC_ALL=C sort -u | grep .)
depends=$(dpkg-query -W -f='${Depends}' upward | tr ',' '\n' | sed -E 's/^ +//; s/ .*//' | LC_ALL=C sort -u)
recommends=$(dpkg-query -W -f='${Recommends}' upward | tr ',' '\n' | sed -E 's/^ +//; s/ .*//' | grep . | LC_ALL=C sort -u)
check "the game loaded libraries at all ($(echo "$loaded_pkgs" | wc -l) packages)" [ -n "$loaded_pkgs" ]
extra=$(LC_ALL=C comm -23 <(echo "$loaded_pkgs") <(printf '%s\n%s\n' "$depends" "$recommends" | LC_ALL=C sort -u))
check "every library it loads is in Depends or Recommends${extra:+ (not: $(echo $extra))}" [ -z "$extra" ]
unused=$(LC_ALL=C comm -13 <(echo "$loaded_pkgs") <(echo "$depends"))
check "every package of Depends is loaded${unused:+ (not: $(echo $unused))}" [ -z "$unused" ]

echo "== apt-get purge upward"
files=$(dpkg -L upward 2>/dev/null)
"${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=600 purge -y -qq upward >"$work/purge.log" 2>&1 </dev/null
code=$?
[ $code -eq 0 ] && installed_here=
check "apt-get purge upward" [ $code -eq 0 ]
check "dpkg no longer knows the package" [ -z "$(dpkg-query -W -f='${Status}' upward 2>/dev/null | grep -v not-installed)" ]
left=
while IFS= read -r f; do
  [ -n "$f" ] && [ "$f" != /. ] || continue
  if [ -L "$f" ] || [ -f "$f" ]; then left+=" $f"; fi
  if [ -d "$f" ] && ! grep -qxF "$f" "$work/before"; then left+=" $f/"; fi
done <<<"$files"
check "none of its files or folders is left${left:+:$left}" [ -z "$left" ]
# anything new since before the install must belong to another package (a library it brought in) or be a cache
snapshot >"$work/after"
LC_ALL=C comm -13 "$work/before" "$work/after" >"$work/new"
cat /var/lib/dpkg/info/*.list 2>/dev/null | LC_ALL=C sort -u >"$work/owned"
stray=$(LC_ALL=C comm -23 "$work/new" "$work/owned" | grep -vE '/(icon-theme|mimeinfo|gschemas\.compiled|ld\.so)\.cache$|\.cache$|^/etc/ld\.so\.cache$|^/var/lib/' | head -5)
check "nothing else new is left on the system${stray:+: $(echo $stray)}" [ -z "$stray" ]

# ---------------------------------------------------------------- the tar.gz
echo "== the tar.gz: $tarball"
mkdir -p "$work/unpacked"
tar -xzf "$tarball" -C "$work/unpacked"
folder="$work/unpacked/Upward-$version-linux-x64"
check "it unpacks to Upward-$version-linux-x64 with install.sh and uninstall.sh" [ -x "$folder/install.sh" -a -x "$folder/uninstall.sh" ]
# a player's home with a space and a per cent sign in its name, and a menu entry of another program already there
home="$work/home of %player"
mkdir -p "$home/.local/share/applications" "$home/.config"
printf '[Desktop Entry]\nType=Application\nName=Other\nExec=true\n' >"$home/.local/share/applications/other.desktop"
(cd "$home" && find . | LC_ALL=C sort) >"$work/home-before"
HOME="$home" PATH="$player_path" XDG_DATA_HOME= sh "$folder/install.sh" >"$work/install.log" 2>&1 </dev/null
check "install.sh into a scratch HOME, with no root" [ $? -eq 0 ]
lib="$home/.local/lib/upward"
entry="$home/.local/share/applications/$app_id.desktop"
check "the program is in ~/.local/lib/upward and ~/.local/bin/upward leads to it" [ -x "$lib/Upward" -a "$(readlink -f "$home/.local/bin/upward")" = "$lib/Upward" ]
got=$(HOME="$home" "$home/.local/bin/upward" --version 2>&1 </dev/null)
check "~/.local/bin/upward --version prints $version" [ "$got" = "$version" ]
check "its menu entry is valid" desktop-file-validate "$entry"
mapfile -t words < <(exec_words "$entry")
check "the entry's Exec is the installed program (${words[0]:-})" [ "${words[0]:-}" = "$lib/Upward" -a ${#words[@]} -eq 1 ]
icon=$(sed -n 's/^Icon=//p' "$entry")
n=0
for size in 16 24 32 48 64 128 256 512; do
  [ "$(png_size "$home/.local/share/icons/hicolor/${size}x${size}/apps/$icon.png" 2>/dev/null)" = "${size}x${size}" ] && n=$((n + 1))
done
check "its Icon $icon is in ~/.local/share/icons/hicolor at all 8 sizes ($n)" [ $n -eq 8 ]
shot tar-menu-entry "$home" "${words[@]}"
HOME="$home" PATH="$player_path" sh "$folder/install.sh" >"$work/reinstall.log" 2>&1 </dev/null
check "install.sh a second time replaces the first install" [ $? -eq 0 -a -x "$lib/Upward" ]
HOME="$home" PATH="$player_path" sh "$lib/uninstall.sh" >"$work/uninstall.log" 2>&1 </dev/null
check "uninstall.sh" [ $? -eq 0 ]
(cd "$home" && find . | LC_ALL=C sort) >"$work/home-after"
diff_home=$(diff "$work/home-before" "$work/home-after" | grep '^[<>]' | head -5)
check "the HOME is as it was before the install, the other program's entry kept${diff_home:+: $(echo $diff_home)}" [ -z "$diff_home" ]
# a file of someone else's where the link would go: the install stops and changes nothing
mkdir -p "$home/.local/bin"
echo "someone else's" >"$home/.local/bin/upward"
(cd "$home" && find . | LC_ALL=C sort) >"$work/home-before"
HOME="$home" PATH="$player_path" sh "$folder/install.sh" >"$work/refused.log" 2>&1 </dev/null
code=$?
(cd "$home" && find . | LC_ALL=C sort) >"$work/home-after"
same=1
diff -q "$work/home-before" "$work/home-after" >/dev/null && grep -q "someone else's" "$home/.local/bin/upward" && same=0
check "install.sh stops before a file of someone else's and changes nothing" [ $code -ne 0 -a $same -eq 0 ]

finish
