#!/usr/bin/env bash
# Publishes the Linux build and checks it as a parent would meet it: it starts from another
# folder and draws its first scene, the menu entry and metainfo validate, and install.sh then
# uninstall.sh leave a prefix exactly as it was.
set -euo pipefail
cd "$(dirname "$0")/.."
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
scripts/publish.sh --out "$work/dist" linux-x64
game=$work/dist/linux-x64
app=org.sweetstreet.SweetStreet

(cd "$work" && "$game/SweetStreet.Desktop" --headless --frames 5 --data-dir "$work/data" > "$work/run.txt")
grep -q "First frame drawn" "$work/data/log.txt" || { echo "The published game drew no frame." >&2; exit 1; }
head -n 1 "$work/data/log.txt" | grep -q "^Sweet Street [0-9]" || { echo "The log does not open with the version." >&2; exit 1; }

sed "s#@EXEC@#/usr/bin/true#" "$game/$app.desktop" > "$work/$app.desktop"
desktop-file-validate "$work/$app.desktop"
appstreamcli validate --no-net "$game/$app.metainfo.xml"

prefix=$work/prefix
mkdir -p "$prefix/share/applications"
touch "$prefix/share/applications/other-game.desktop"
before=$(cd "$prefix" && find . | sort)
"$game/install.sh" "$prefix"
for file in "share/applications/$app.desktop" "share/metainfo/$app.metainfo.xml" \
            "share/icons/hicolor/scalable/apps/$app.svg" "share/icons/hicolor/256x256/apps/$app.png" \
            "bin/sweet-street"; do
  [ -e "$prefix/$file" ] || { echo "install.sh did not put $file." >&2; exit 1; }
done
exec_line=$(grep '^Exec=' "$prefix/share/applications/$app.desktop")
[ -x "${exec_line#Exec=}" ] || { echo "The menu entry points at nothing: $exec_line" >&2; exit 1; }
"$prefix/bin/sweet-street" --version
"$prefix/lib/sweet-street/uninstall.sh" "$prefix"
after=$(cd "$prefix" && find . | sort)
[ "$before" = "$after" ] || { echo "uninstall.sh left the prefix changed:"; diff <(echo "$before") <(echo "$after"); exit 1; } >&2
echo "Package check passed: $(du -sh "$game" | cut -f1) published."
