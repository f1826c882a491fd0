#!/bin/sh
# Adds the game to this user's menus: its desktop entry, set to start the game in this folder, and its icons.
# Run it again after moving the folder. With --remove, it takes out the entry and the icons again.
set -eu
usage='usage: add-to-menu.sh [--remove]'
case $#:${1-} in
  0:) remove=false ;;
  1:--remove) remove=true ;;
  *)
    echo "$usage" >&2
    exit 2
    ;;
esac

# Not with dirname, nor pwd alone: their output would lose a newline at the end of the folder's name, and lead to
# another folder.
case $0 in
  */*) folder=${0%/*} ;;
  *) folder=. ;;
esac
folder=$(CDPATH='' cd -- "$folder" && pwd && echo .)
folder=${folder%?.}
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry=$data/applications/vimbrel.desktop

# Where the player's icon theme keeps this icon of the folder.
theme_icon() {
  size=${1%/apps/vimbrel.png}
  copy=$data/icons/hicolor/${size##*/}/apps/vimbrel.png
}

take_out() {
  if [ -f "$1" ] || [ -L "$1" ]; then
    rm -f "$1"
    echo "$1"
    removed=true
  fi
}

if $remove; then
  removed=false
  take_out "$entry"
  for icon in "$folder"/icons/hicolor/*/apps/vimbrel.png; do
    theme_icon "$icon"
    take_out "$copy"
  done
  $removed || echo "The game is not in the menu: there is nothing to remove."
  exit 0
fi

# An entry is UTF-8 text with one value to a line, and no control character in a value. The message shows each control
# character as a ?, so that it stays on one line.
shown=$(printf '%s.' "$folder" | LC_ALL=C tr '[:cntrl:]' '?')
shown=${shown%.}
if [ "$shown" != "$folder" ] ||
  { command -v iconv >/dev/null && ! printf '%s' "$folder" | iconv -f UTF-8 -t UTF-32 >/dev/null 2>&1; }; then
  echo "add-to-menu.sh: A menu entry cannot name a folder whose path holds a control character, such as a newline or" \
    "a tab, or bytes that are not UTF-8: $shown" >&2
  exit 1
fi

# An entry doubles each % of the path, and GLib looks for the program at the path as the entry writes it, so such an
# entry would never start the game, and GLib leaves it out of the menu.
case $folder in
  *%*)
    echo "add-to-menu.sh: The menus cannot start the game from a folder whose path holds a %: $folder" >&2
    exit 1
    ;;
esac

for icon in "$folder"/icons/hicolor/*/apps/vimbrel.png; do
  theme_icon "$icon"
  mkdir -p "${copy%/*}"
  cp "$icon" "$copy"
  echo "$copy"
done

# The program's path goes in quotes, with \ " ` $ escaped there, and then each \ escaped again, as every value of an
# entry is.
program=$(printf '%s\n' "$folder/vimbrel" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g')
mkdir -p "$data/applications"
while IFS= read -r line; do
  case $line in
    Exec=*) printf 'Exec="%s"\n' "$program" ;;
    *) printf '%s\n' "$line" ;;
  esac
done <"$folder/vimbrel.desktop" >"$entry"
echo "$entry"
