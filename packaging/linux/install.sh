#!/usr/bin/env bash
# Installs the game from this folder for one user (or under PREFIX):
#   ./install.sh [PREFIX]        default ~/.local
# Puts the game in PREFIX/lib/sweet-street, a launcher in PREFIX/bin, the menu entry, icons and
# metainfo under PREFIX/share, and records every file and folder it made, so uninstall.sh removes
# exactly those. The player's saved progress is never touched.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
prefix=${1:-$HOME/.local}
mkdir -p "$prefix"
prefix=$(cd "$prefix" && pwd)
app=org.sweetstreet.SweetStreet
game=$prefix/lib/sweet-street
manifest=$game/installed-files.txt

if [ -e "$manifest" ]; then
  "$game/uninstall.sh" "$prefix"
fi

made=()
# Creates each missing folder of a path, noting it so uninstall can take it away again.
make_dir() {
  local dir=$1 missing=()
  while [ ! -d "$dir" ]; do missing=("$dir" "${missing[@]}"); dir=$(dirname "$dir"); done
  for dir in "${missing[@]}"; do mkdir "$dir"; made+=("$dir/"); done
}
put() { # put SOURCE DEST [MODE]
  make_dir "$(dirname "$2")"
  install -m "${3:-644}" "$1" "$2"
  made+=("$2")
}

make_dir "$game"
( cd "$here" && find . -type f ! -name '*.desktop' ! -name '*.metainfo.xml' ! -path './icons/*' ) |
  sort > "$game/.files"
while read -r file; do
  mode=644; [ -x "$here/$file" ] && mode=755
  put "$here/$file" "$game/${file#./}" "$mode"
done < "$game/.files"
rm "$game/.files"

make_dir "$prefix/bin"
ln -sf "$game/SweetStreet.Desktop" "$prefix/bin/sweet-street"
made+=("$prefix/bin/sweet-street")

entry=$(mktemp)
sed "s#@EXEC@#$game/SweetStreet.Desktop#" "$here/$app.desktop" > "$entry"
put "$entry" "$prefix/share/applications/$app.desktop"
rm "$entry"
put "$here/$app.metainfo.xml" "$prefix/share/metainfo/$app.metainfo.xml"
put "$here/icons/AppIcon.svg" "$prefix/share/icons/hicolor/scalable/apps/$app.svg"
for png in "$here"/icons/AppIcon-*.png; do
  size=${png##*-}; size=${size%.png}
  put "$png" "$prefix/share/icons/hicolor/${size}x${size}/apps/$app.png"
done

printf '%s\n' "${made[@]}" > "$manifest"
echo "Installed Sweet Street under $prefix (start it from the menu or with $prefix/bin/sweet-street)."
