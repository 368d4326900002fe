#!/bin/sh
# Installs Upward for you alone, under ~/.local, with no root:
#   ~/.local/lib/upward/                        the game (its program, raylib, its fonts) and uninstall.sh
#   ~/.local/bin/upward                         a link to the program, to start it from a terminal
#   ~/.local/share/applications/example.upward.Upward.desktop    the menu entry
#   ~/.local/share/icons/hicolor/NxN/apps/upward.png             the icon, 16 to 512 px
# ($XDG_DATA_HOME in place of ~/.local/share when it is set to an absolute path.) Every file and folder it
# makes is listed in ~/.local/lib/upward/installed-files; uninstall.sh removes exactly those. A file of
# someone else's at one of those places is left alone and the install stops before it changes anything.
set -eu

here=$(cd "$(dirname "$0")" && pwd)
app_id=example.upward.Upward

fail() { echo "install.sh: $*" >&2; exit 1; }

case "${HOME:-}" in
  /*) ;;
  *) fail "HOME is not an absolute path (\"${HOME:-}\"): nowhere to install" ;;
esac
nl='
'
case "$HOME" in *"$nl"*) fail "HOME holds a line break: the list of installed files could not be written" ;; esac
case "${XDG_DATA_HOME:-}" in
  /*) data=$XDG_DATA_HOME ;;
  *) data=$HOME/.local/share ;;
esac
case "$data" in *"$nl"*) fail "XDG_DATA_HOME holds a line break" ;; esac
lib=$HOME/.local/lib/upward
bin=$HOME/.local/bin
manifest=$lib/installed-files

[ -x "$here/upward/Upward" ] || fail "run it from the unpacked folder: $here/upward/Upward is missing"

# a game installed here before is taken away first, exactly as its own list says
if [ -f "$manifest" ]; then
  echo "removing the Upward installed before"
  sh "$here/uninstall.sh" || fail "the Upward installed before could not be removed"
fi

# what goes where: source (relative to this folder) and target
plan=$(mktemp)
trap 'rm -f "$plan"' EXIT
( cd "$here/upward" && find . -type f | sort ) | while IFS= read -r f; do
  printf '%s\t%s\n' "upward/${f#./}" "$lib/${f#./}"
done >>"$plan"
printf '%s\t%s\n' "uninstall.sh" "$lib/uninstall.sh" >>"$plan"
for icon in "$here"/share/icons/hicolor/*/apps/upward.png; do
  rel=${icon#"$here"/share/}
  printf '%s\t%s\n' "share/$rel" "$data/$rel" >>"$plan"
done
printf '%s\t%s\n' "-desktop" "$data/applications/$app_id.desktop" >>"$plan"
printf '%s\t%s\n' "-link" "$bin/upward" >>"$plan"

# nothing of anyone else's is overwritten
while IFS="$(printf '\t')" read -r src dst; do
  if [ -e "$dst" ] || [ -L "$dst" ]; then fail "$dst is already there and is not from an Upward install: move it away first"; fi
done <"$plan"
[ ! -e "$lib" ] || fail "$lib is already there and is not from an Upward install: move it away first"

# folders first, each one made here listed so that uninstall.sh takes it away again (once empty)
list=$(mktemp)
trap 'rm -f "$plan" "$list"' EXIT
made_dir() {
  [ -d "$1" ] && return 0
  made_dir "$(dirname "$1")"
  mkdir "$1"
  printf 'dir\t%s\n' "$1" >>"$list"
}

while IFS="$(printf '\t')" read -r src dst; do
  made_dir "$(dirname "$dst")"
  case "$src" in
    -desktop)
      # the program by its absolute path, quoted and escaped as a desktop menu reads an Exec line
      # (inside the quotes \ " ` $ take a backslash, % is doubled; then each backslash is doubled for the file's string)
      exec_path=$(printf '%s' "$lib/Upward" | sed -e 's/[\\"`$]/\\&/g' -e 's/%/%%/g' -e 's/\\/\\\\/g')
      EXEC_LINE="Exec=\"$exec_path\"" awk '/^Exec=/ { print ENVIRON["EXEC_LINE"]; next } { print }' \
        "$here/share/applications/$app_id.desktop" >"$dst"
      chmod 644 "$dst" ;;
    -link)
      ln -s "$lib/Upward" "$dst" ;;
    *)
      cp "$here/$src" "$dst"
      if [ -x "$here/$src" ]; then chmod 755 "$dst"; else chmod 644 "$dst"; fi ;;
  esac
  printf 'file\t%s\n' "$dst" >>"$list"
done <"$plan"
printf 'file\t%s\n' "$manifest" >>"$list"
cp "$list" "$manifest"
chmod 644 "$manifest"

echo "Upward is installed: it is in your menu (Games), and starts with $bin/upward"
case ":${PATH:-}:" in
  *":$bin:"*) ;;
  *) echo "($bin is not on your PATH: start it as $bin/upward, or add that folder to PATH)" ;;
esac
echo "to remove it: sh \"$lib/uninstall.sh\""
