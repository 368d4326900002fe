#!/usr/bin/env bash
# The Windows release, made on Linux: dist/Upward-<version>-win-x64.zip with one folder holding a
# self-contained, single-file, ReadyToRun Upward.exe (a windowed program carrying the game's icon
# and version), raylib.dll from the Raylib-cs package, the assets and a short README in Russian.
# NativeAOT cannot be cross-compiled from Linux, so the exe is ReadyToRun: compiled ahead for the
# start, the runtime inside it, trimmed to what the game uses (the code is trimming-safe: the Linux
# build is NativeAOT). The bundle is compressed: Wine 8 cannot load an uncompressed single-file
# bundle (CoreLib fails with E_INVALIDARG), and the zip is a third of the size.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

say() { echo "win-x64: $*"; }

version=$(dotnet msbuild src/Upward.App/Upward.App.csproj -getProperty:Version | tr -d '\r')
[[ "$version" =~ ^[0-9]+\.[0-9]+\.[0-9]+ ]] || { say "no version in Directory.Build.props (got '$version')"; exit 1; }
name="Upward-$version-win-x64"
mkdir -p dist
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# the icon, painted by the game's own picture code (it needs a display: a virtual one)
if ! command -v xvfb-run >/dev/null 2>&1; then
  say "installing xvfb"
  apt-get -o DPkg::Lock::Timeout=600 update -qq >/dev/null
  DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=600 install -y -qq xvfb xauth >/dev/null
fi
say "painting the icon"
dotnet build src/Upward.App/Upward.App.csproj -c Release -v q -nologo -o "$work/linux" >"$work/build.log" 2>&1 || { cat "$work/build.log"; exit 1; }
xvfb-run -a -s "-screen 0 640x480x24" "$work/linux/Upward" --export-icons "$work/icons" >"$work/icons.log" 2>&1 || { cat "$work/icons.log"; exit 1; }
pngs=()
for s in 16 24 32 48 64 128 256; do pngs+=("$work/icons/${s}x${s}/apps/upward.png"); done
python3 packaging/windows/make-ico.py "$work/Upward.ico" "${pngs[@]}"

say "publishing Upward.exe $version"
dotnet publish src/Upward.App/Upward.App.csproj -c Release -r win-x64 --self-contained -nologo -v q \
  -p:PublishSingleFile=true -p:PublishReadyToRun=true -p:EnableCompressionInSingleFile=true -p:PublishTrimmed=true \
  -p:UpwardWindowed=true -p:UpwardIcon="$work/Upward.ico" -p:DebugType=none \
  -o "$work/publish" >"$work/publish.log" 2>&1 || { cat "$work/publish.log"; exit 1; }
# trimmed like the Linux build, and as strictly: no trimming or single-file warning is let through
if grep -E ': warning [A-Z]+[0-9]+' "$work/publish.log" | sort -u | grep .; then
  say "the publish gave the warnings above; the release is built without any"
  exit 1
fi

out="$work/$name/Upward"
mkdir -p "$out"
cp "$work/publish/Upward.exe" "$out/"
# raylib.dll as the Raylib-cs package ships it for 64-bit Windows
raylib_version=$(sed -n 's:.*Include="Raylib-cs" Version="\([^"]*\)".*:\1:p' src/Upward.App/Upward.App.csproj)
nuget=${NUGET_PACKAGES:-$HOME/.nuget/packages}
dll="$nuget/raylib-cs/$raylib_version/runtimes/win-x64/native/raylib.dll"
[ -f "$dll" ] || dll="$work/publish/raylib.dll"
cp "$dll" "$out/raylib.dll"
cp -r "$work/publish/assets" "$out/assets"
# the README in the form Notepad reads anywhere: UTF-8 with its mark, CRLF line ends
sed "s/@VERSION@/$version/" packaging/windows/README.txt | sed 's/$/\r/' | { printf '\xef\xbb\xbf'; cat; } >"$out/README.txt"

for f in Upward.exe raylib.dll README.txt assets/fonts; do [ -e "$out/$f" ] || { say "missing from the package: $f"; exit 1; }; done
rm -f "dist/$name.zip"
(cd "$work/$name" && zip -qr -X "$OLDPWD/dist/$name.zip" Upward)
say "dist/$name.zip ($(du -k "dist/$name.zip" | cut -f1) kB: Upward.exe $(du -k "$out/Upward.exe" | cut -f1) kB)"
