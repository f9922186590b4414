#!/usr/bin/env bash
# Removes what install.sh put under PREFIX (default ~/.local), exactly the files and folders its
# list names, newest first. The player's saved progress is left alone.
set -euo pipefail
prefix=${1:-$HOME/.local}
prefix=$(cd "$prefix" && pwd)
manifest=$prefix/lib/sweet-street/installed-files.txt
if [ ! -f "$manifest" ]; then
  echo "Sweet Street is not installed under $prefix." >&2
  exit 1
fi
mapfile -t made < "$manifest"
rm -f "$manifest"
for (( i=${#made[@]}-1; i>=0; i-- )); do
  path=${made[i]}
  case "$path" in
    "$prefix"/*) ;;
    *) echo "Skipping $path: outside $prefix." >&2; continue ;;
  esac
  if [[ "$path" == */ ]]; then
    rmdir "$path" 2>/dev/null || echo "Left $path: it holds files install.sh did not put there." >&2
  else
    rm -f "$path"
  fi
done
echo "Removed Sweet Street from $prefix (saved progress stays in its data folder)."
