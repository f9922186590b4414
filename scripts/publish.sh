#!/usr/bin/env bash
# Builds the game into one self-contained, ReadyToRun folder per platform under dist/ (or OUT):
#   scripts/publish.sh [--out DIR] [RID ...]      RIDs: linux-x64 (default)
# The Linux folder also holds the menu entry, icons, metainfo and install/uninstall scripts.
set -euo pipefail
cd "$(dirname "$0")/.."
out=dist
rids=()
while [ $# -gt 0 ]; do
  case "$1" in
    --out) out=$2; shift 2 ;;
    -h|--help) sed -n '2,4p' "$0"; exit 0 ;;
    *) rids+=("$1"); shift ;;
  esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64)

publish() {
  local rid=$1 folder=$out/$1
  rm -rf "$folder"
  dotnet publish src/Desktop -c Release -r "$rid" --self-contained \
    -p:PublishReadyToRun=true -p:DebugType=none -o "$folder" >&2
  echo "$folder"
}

linux_extras() {
  local folder=$1 app=org.sweetstreet.SweetStreet version
  version=$("$folder/SweetStreet.Desktop" --version | awk '{print $NF}')
  "$folder/SweetStreet.Desktop" --export-icons "$folder/icons"
  cp packaging/linux/$app.desktop "$folder/"
  sed "s/@VERSION@/$version/" packaging/linux/$app.metainfo.xml > "$folder/$app.metainfo.xml"
  cp packaging/linux/install.sh packaging/linux/uninstall.sh "$folder/"
}

for rid in "${rids[@]}"; do
  case "$rid" in
    linux-x64)
      folder=$(publish "$rid")
      linux_extras "$folder"
      echo "Published $rid to $folder ($(du -sh "$folder" | cut -f1))." ;;
    win-x64|osx-arm64)
      # The vector renderer's native library must match its managed side exactly, and the
      # package registry this is built from serves that version for Linux only.
      echo "Cannot build $rid here: no native SkiaSharp 4.148.0 for it in the package registry." >&2
      exit 1 ;;
    *)
      echo "Unknown platform \"$rid\" (linux-x64, win-x64, osx-arm64)." >&2
      exit 2 ;;
  esac
done
