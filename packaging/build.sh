#!/usr/bin/env bash
# The release build: bash packaging/build.sh writes into dist/
#   upward_<version>_amd64.deb            the game for Debian and Ubuntu (apt install ./dist/upward_*.deb)
#   Upward-<version>-linux-x64.tar.gz     the same game in a folder, with install.sh/uninstall.sh for ~/.local
#   Upward-<version>-win-x64.zip          the Windows build (packaging/win-x64.sh, when it is there)
# The version is the one of Directory.Build.props. The Linux program is compiled ahead of time (NativeAOT);
# the build stops on any trimming or AOT warning, on a lintian error, and on a desktop entry or AppStream
# file the validators refuse. What it needs from Debian it installs when missing (as root, or with sudo).
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
cd "$root"
linux="$root/packaging/linux"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

say() { echo "== $*"; }
die() { echo "build.sh: $*" >&2; exit 1; }

version=$(sed -n 's:.*<Version>\([^<]*\)</Version>.*:\1:p' Directory.Build.props | head -1)
[[ "$version" =~ ^[0-9]+\.[0-9]+\.[0-9]+$ ]] || die "no version of the form 1.2.3 in Directory.Build.props (found \"$version\")"
# the packages' dates and every file's time are those of the last commit, so a build can be made again alike
export SOURCE_DATE_EPOCH=${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct 2>/dev/null || date +%s)}
date_iso=$(date -u -d "@$SOURCE_DATE_EPOCH" +%Y-%m-%d)
app_id=example.upward.Upward

# --- what the build needs from Debian
need=()
command -v clang >/dev/null || need+=(clang)
dpkg -s zlib1g-dev >/dev/null 2>&1 || need+=(zlib1g-dev)
command -v dpkg-shlibdeps >/dev/null || need+=(dpkg-dev)
command -v lintian >/dev/null || need+=(lintian)
command -v desktop-file-validate >/dev/null || need+=(desktop-file-utils)
command -v appstreamcli >/dev/null || need+=(appstream)
command -v help2man >/dev/null || need+=(help2man)
command -v xvfb-run >/dev/null || need+=(xvfb xauth)
# the icon is painted by the game on the GPU: Mesa's software GL and the libraries the window opens
[ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || need+=(libgl1-mesa-dri)
while read -r soname package _; do
  [[ -z "$soname" || "$soname" == \#* ]] && continue
  ldconfig -p | grep -q "$soname" || need+=("$package")
done <"$linux/libraries"
if [ ${#need[@]} -gt 0 ]; then
  say "installing from Debian: ${need[*]}"
  sudo=()
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get -o DPkg::Lock::Timeout=600 update -qq >/dev/null
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=600 install -y -qq --no-install-recommends "${need[@]}" >/dev/null
fi

work=$(mktemp -d)
trap '[ -n "${KEEP_WORK:-}" ] || rm -rf "$work"' EXIT
mkdir -p dist

# --- the program, compiled ahead of time
say "publishing Upward $version for linux-x64 (NativeAOT)"
if ! dotnet publish src/Upward.App -c Release -r linux-x64 -p:PublishAot=true -o "$work/publish" -nologo >"$work/publish.log" 2>&1; then
  cat "$work/publish.log"
  die "the publish failed"
fi
if grep -E ': warning [A-Z]+[0-9]+' "$work/publish.log" | sort -u | grep .; then
  die "the publish gave the warnings above; the release is built without any"
fi

# the folder the packages ship: the program, raylib, the fonts (no debugging symbols)
app="$work/upward"
mkdir -p "$app"
install -m 755 "$work/publish/Upward" "$app/Upward"
install -m 644 "$work/publish/libraylib.so" "$app/libraylib.so"
strip --strip-unneeded --remove-section=.comment --remove-section=.note "$app/libraylib.so"
strip --remove-section=.comment "$app/Upward"
cp -r "$work/publish/assets" "$app/assets"
find "$app/assets" -type d -exec chmod 755 {} + && find "$app/assets" -type f -exec chmod 644 {} +
[ "$("$app/Upward" --version)" = "$version" ] || die "the program says it is version $("$app/Upward" --version), not $version"

# --- the icon, painted by the game itself at every size of the hicolor theme
say "painting the icon"
xvfb-run -a -s "-screen 0 640x480x24" "$app/Upward" --export-icons "$work/icons" >"$work/icons.log" 2>&1 \
  || { cat "$work/icons.log"; die "the game could not paint its icon"; }

# --- the manual page, section 6, from --help (help2man reads GNU-style help: the usage line comes first)
say "the manual page"
mkdir -p "$work/man"
cat >"$work/man/upward" <<EOF
#!/bin/sh
if [ "\$1" = "--help" ]; then
  "$app/Upward" --help | awk '
    /^Description:\$/ { part = "d"; next }
    /^Usage:\$/ { part = "u"; next }
    /^Options:\$/ { part = "o"; print "Usage: " usage; print ""; print "Options:"; next }
    part == "u" && NF { sub(/^ +[^ ]+/, "upward"); usage = \$0; next }
    part == "o" { print }'
else
  exec "$app/Upward" "\$@"
fi
EOF
chmod +x "$work/man/upward"
LC_ALL=C.UTF-8 help2man --locale C.UTF-8 --section 6 --manual "Games" --no-info --no-discard-stderr \
  --name "a life-simulation game in Russian, from a dorm room to the top" \
  --include "$linux/upward.h2m" "$work/man/upward" >"$work/upward.6"
grep -q 'save\\-dir' "$work/upward.6" || die "the manual page lacks the options"

# --- the desktop entry and the AppStream metainfo, checked by their validators
say "validating the desktop entry and the metainfo"
desktop-file-validate "$linux/$app_id.desktop"
sed -e "s/@VERSION@/$version/" -e "s/@DATE@/$date_iso/" "$linux/$app_id.metainfo.xml" >"$work/$app_id.metainfo.xml"
appstreamcli validate --no-net --explain "$work/$app_id.metainfo.xml"

# --- the .deb
say "the Debian package"
deb="$work/deb"
mkdir -p "$deb/DEBIAN" "$deb/usr/lib" "$deb/usr/games" "$deb/usr/share/applications" "$deb/usr/share/metainfo" \
  "$deb/usr/share/man/man6" "$deb/usr/share/doc/upward"
cp -a "$app" "$deb/usr/lib/upward"
ln -s ../lib/upward/Upward "$deb/usr/games/upward"
install -m 644 "$linux/$app_id.desktop" "$deb/usr/share/applications/$app_id.desktop"
install -m 644 "$work/$app_id.metainfo.xml" "$deb/usr/share/metainfo/$app_id.metainfo.xml"
for icon in "$work"/icons/*/apps/upward.png; do
  rel=${icon#"$work/icons/"}
  install -D -m 644 "$icon" "$deb/usr/share/icons/hicolor/$rel"
done
gzip -9n <"$work/upward.6" >"$deb/usr/share/man/man6/upward.6.gz"
install -m 644 "$linux/copyright" "$deb/usr/share/doc/upward/copyright"
{
  echo "upward ($version) unstable; urgency=medium"
  echo
  echo "  * Upward $version."
  echo
  echo " -- The Upward developers <upward@upward.example>  $(date -u -R -d "@$SOURCE_DATE_EPOCH")"
} | gzip -9n >"$deb/usr/share/doc/upward/changelog.gz"
chmod 644 "$deb/usr/share/man/man6/upward.6.gz" "$deb/usr/share/doc/upward/changelog.gz"

# Depends: what the files link to (dpkg-shlibdeps), and what the game opens at run time (packaging/linux/libraries)
mkdir -p "$work/shlibs/debian"
printf 'Source: upward\n\nPackage: upward\nArchitecture: amd64\n' >"$work/shlibs/debian/control"
linked=$(cd "$work/shlibs" && dpkg-shlibdeps -O -e"$deb/usr/lib/upward/Upward" -e"$deb/usr/lib/upward/libraylib.so" 2>/dev/null \
  | sed -n 's/^shlibs:Depends=//p')
[ -n "$linked" ] || die "dpkg-shlibdeps found no libraries"
opened=$(awk '!/^#/ && $3 == "Depends" { print $2 }' "$linux/libraries" | paste -sd, - | sed 's/,/, /g')
recommended=$(awk '!/^#/ && $3 == "Recommends" { print $2 }' "$linux/libraries" | paste -sd, - | sed 's/,/, /g')
size=$(du -sk --apparent-size "$deb/usr" | cut -f1)
cat >"$deb/DEBIAN/control" <<EOF
Package: upward
Version: $version
Architecture: amd64
Maintainer: The Upward developers <upward@upward.example>
Installed-Size: $size
Depends: $linked, $opened
Recommends: $recommended
Section: games
Priority: optional
Homepage: https://upward.example/
Description: life-simulation game in Russian: from a dorm room to the top
 A single-player, offline life simulation, all of its texts in Russian. You
 guide a young man from a dormitory room and 400 rubles upward: keep his food,
 leisure and study from running empty, take jobs, buy homes, cars and
 businesses, rise through 76 levels and win the heart of the director's
 daughter.
 .
 Every card is one turn; the game is saved after every turn. It is played
 with the mouse or the keyboard in a window of its own.
EOF
(cd "$deb" && find usr -type f -printf '%P\n' | sort | sed 's:^:usr/:' | xargs md5sum) >"$deb/DEBIAN/md5sums"
chmod 644 "$deb/DEBIAN/control" "$deb/DEBIAN/md5sums"
find "$deb" -type d -exec chmod 755 {} +
debfile="dist/upward_${version}_amd64.deb"
rm -f "$debfile"
dpkg-deb --root-owner-group -Zxz --build "$deb" "$debfile" >/dev/null
echo "Depends: $linked, $opened"

say "lintian"
lintian --fail-on error --tag-display-limit 0 --display-info "$debfile" || die "lintian reported an error"

# --- the tar.gz: the same folder, the menu entry and the icons, install.sh and uninstall.sh
say "the tar.gz"
name="Upward-$version-linux-x64"
tree="$work/tar/$name"
mkdir -p "$tree/share/applications"
cp -a "$app" "$tree/upward"
mkdir -p "$tree/share/icons"
cp -a "$work/icons" "$tree/share/icons/hicolor"
install -m 644 "$linux/$app_id.desktop" "$tree/share/applications/$app_id.desktop"
install -m 755 "$linux/install.sh" "$tree/install.sh"
install -m 755 "$linux/uninstall.sh" "$tree/uninstall.sh"
install -m 644 "$linux/copyright" "$tree/COPYRIGHT"
install -m 644 "$linux/README.tar.txt" "$tree/README.txt"
find "$tree" -type d -exec chmod 755 {} +
find "$tree/share" -type f -exec chmod 644 {} +
tarball="dist/$name.tar.gz"
tar --sort=name --mtime="@$SOURCE_DATE_EPOCH" --owner=0 --group=0 --numeric-owner -C "$work/tar" -cf - "$name" | gzip -9n >"$tarball"

# --- Windows
if [ -f packaging/win-x64.sh ]; then
  say "the Windows build (packaging/win-x64.sh)"
  VERSION="$version" bash packaging/win-x64.sh
else
  echo "(packaging/win-x64.sh is not there yet: no Windows zip)"
fi

say "dist/"
ls -l dist/
