#!/bin/sh
# Adds PetMerge to the desktop's application menu for the current user.
#   packaging/linux/install-desktop-entry.sh PUBLISH_DIR
# PUBLISH_DIR is the folder `dotnet publish` wrote (it holds the PetMerge executable and its assets/ folder).
set -eu
if [ $# -ne 1 ] || [ ! -x "$1/PetMerge" ] || [ ! -f "$1/assets/Icon/petmerge.png" ]; then
    echo "usage: $0 PUBLISH_DIR   (the folder with PetMerge and assets/Icon/petmerge.png)" >&2
    exit 2
fi
publish=$(cd "$1" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
here=$(dirname "$0")
mkdir -p "$data/icons/hicolor/256x256/apps" "$data/applications"
cp "$publish/assets/Icon/petmerge.png" "$data/icons/hicolor/256x256/apps/petmerge.png"
# The entry runs this build by its full path; quoted for the desktop entry format in case the path has spaces.
sed "s|^Exec=.*|Exec=\"$publish/PetMerge\"|" "$here/petmerge.desktop" > "$data/applications/petmerge.desktop"
command -v update-desktop-database >/dev/null && update-desktop-database "$data/applications" || true
echo "PetMerge is in the application menu ($data/applications/petmerge.desktop)."
