#!/bin/sh
# Adds the game to this user's menus: its desktop entry, set to start the game in this folder, and its icons.
# Run it again after moving the folder. To take the game out, delete the files that it names.
set -eu
folder=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}

for icon in "$folder"/icons/hicolor/*/apps/vimbrel.png; do
  apps=$data/icons/hicolor/$(basename "$(dirname "$(dirname "$icon")")")/apps
  mkdir -p "$apps"
  cp "$icon" "$apps/"
  echo "$apps/vimbrel.png"
done

# The program's path goes in quotes, with \ " ` $ escaped there, and then each \ escaped again and each % doubled, as
# every value of an entry is.
program=$(printf '%s\n' "$folder/vimbrel" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
mkdir -p "$data/applications"
while IFS= read -r line; do
  case $line in
    Exec=*) printf 'Exec="%s"\n' "$program" ;;
    *) printf '%s\n' "$line" ;;
  esac
done <"$folder/vimbrel.desktop" >"$data/applications/vimbrel.desktop"
echo "$data/applications/vimbrel.desktop"
