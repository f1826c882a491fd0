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
# As the game does, and as the desktops' own rule asks, a path that is not a full one is passed over.
data=${XDG_DATA_HOME:-}
case $data in
  /*) ;;
  *) data=$HOME/.local/share ;;
esac
while [ "${data%/}" != "$data" ] && [ -n "${data%/}" ]; do
  data=${data%/}
done
entry=$data/applications/vimbrel.desktop

# The entry keeps, as comments, the names of the folders that the script made, relative to the data folder, so that
# --remove takes out those alone, and only once they are empty: never one that was there before.
made_mark='# made by add-to-menu.sh: '
made=$(sed -n "s|^$made_mark||p" "$entry" 2>/dev/null || true)

# The folder at a name relative to the data folder, where .. is the one above.
folder_at() {
  at=$data
  rest=$1
  while :; do
    case $rest in
      .) break ;;
      ..) at=${at%/*} && break ;;
      ../*) at=${at%/*} && rest=${rest#../} ;;
      *) at=$at/$rest && break ;;
    esac
  done
  at=${at:-/}
}

# Makes the folder at this name, and those above it that are missing, and notes each that it makes.
make_folder() {
  name=$1
  missing=''
  while folder_at "$name" && [ ! -d "$at" ]; do
    missing="$name
$missing"
    case $name in
      .) name=.. ;;
      .. | ../*) name=../$name ;;
      */*) name=${name%/*} ;;
      *) name=. ;;
    esac
  done
  for name in $missing; do
    folder_at "$name"
    mkdir -- "$at"
    made="$made
$name"
  done
}

# Where the player's icon theme keeps this icon of the folder.
theme_icon() {
  size=${1%/apps/vimbrel.png}
  size=${size##*/}
  copy=$data/icons/hicolor/$size/apps/vimbrel.png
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
  # The last made goes first, so that a folder is empty of those made inside it.
  for name in $(printf '%s\n' "$made" | sed -n '1!G;h;$p'); do
    folder_at "$name"
    if rmdir -- "$at" 2>/dev/null; then
      echo "$at"
    fi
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
  make_folder "icons/hicolor/$size/apps"
  cp "$icon" "$copy"
  echo "$copy"
done

# The program's path goes in quotes, with \ " ` $ escaped there, and then each \ escaped again, as every value of an
# entry is.
program=$(printf '%s\n' "$folder/vimbrel" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g')
make_folder applications
{
  while IFS= read -r line; do
    case $line in
      Exec=*) printf 'Exec="%s"\n' "$program" ;;
      *) printf '%s\n' "$line" ;;
    esac
  done <"$folder/vimbrel.desktop"
  for name in $made; do
    printf '%s%s\n' "$made_mark" "$name"
  done
} >"$entry"
echo "$entry"
