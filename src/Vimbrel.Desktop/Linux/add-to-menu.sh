#!/bin/sh
# Adds the game to this user's menus: its desktop entry, set to start the game in this folder, and its icons.
# Run it again after moving the folder. To take the game out, delete the files that it names.
set -eu
folder=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}

# An entry doubles each % of the path, and GLib looks for the program at the path as the entry writes it, so such an
# entry would never start the game, and GLib leaves it out of the menu.
case $folder in
  *%*)
    echo "add-to-menu.sh: The menus cannot start the game from a folder whose path holds a %: $folder" >&2
    exit 1
    ;;
esac

for icon in "$folder"/icons/hicolor/*/apps/vimbrel.png; do
  apps=$data/icons/hicolor/$(basename "$(dirname "$(dirname "$icon")")")/apps
  mkdir -p "$apps"
  cp "$icon" "$apps/"
  echo "$apps/vimbrel.png"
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
done <"$folder/vimbrel.desktop" >"$data/applications/vimbrel.desktop"
echo "$data/applications/vimbrel.desktop"
