#!/bin/sh
# Removes the Upward that install.sh put under ~/.local: exactly the files and folders listed in
# ~/.local/lib/upward/installed-files, a folder only once it is empty (what you put in one stays, and
# so does the folder). Your saved game (~/.local/share/upward) and settings (~/.config/upward) are
# not touched: delete them yourself to forget the game.
set -eu

fail() { echo "uninstall.sh: $*" >&2; exit 1; }
case "${HOME:-}" in
  /*) ;;
  *) fail "HOME is not an absolute path (\"${HOME:-}\")" ;;
esac
lib=$HOME/.local/lib/upward
manifest=$lib/installed-files
[ -f "$manifest" ] || fail "no Upward installed by install.sh here ($manifest is missing)"

tab=$(printf '\t')
# the files first, the list itself last of all
while IFS="$tab" read -r kind path; do
  [ "$kind" = file ] || continue
  [ "$path" = "$manifest" ] && continue
  if [ -L "$path" ] || [ -f "$path" ]; then rm -f "$path"; fi
done <"$manifest"
dirs=$(awk -F '\t' '$1 == "dir" { print $2 }' "$manifest" | sort -r)
rm -f "$manifest"
# the folders it made, deepest first, each only if nothing else is left in it
printf '%s\n' "$dirs" | while IFS= read -r d; do
  [ -n "$d" ] && [ -d "$d" ] && rmdir "$d" 2>/dev/null || true
done
echo "Upward is removed. Your saved game and settings, if any, are kept in ~/.local/share/upward and ~/.config/upward."
