#!/usr/bin/env bash
# Makes the game's font: a subset of LXGW WenKai Bold renamed "PetMerge Kai Bold".
#
# The game ships only the characters it can show, so the font stays small (about 160 KB instead of 15 MB).
# The build never runs this script: it copies the committed result from ../Sources/Fonts/. Run it again
# whenever a text of the game gains a character the font lacks (the asset tests say which one).
#
# Needs (Debian): apt-get install -y fonttools fonts-lxgw-wenkai
#
# Usage:   tools/PetMerge.Assets/Font/make-font-subset.sh [--fresh] [FILE_OR_FOLDER ...]
#   FILE_OR_FOLDER  text files, or folders scanned for *.cs *.md *.json *.txt, holding the game's texts
#                   (the design description of the game, src/); default: src/ of the repository.
#   --fresh         forget the characters of the current list; without it the list only grows, so a run
#                   over fewer files never drops a character that an earlier run found.
#
# The font always covers printable ASCII, × and the common full-width and Chinese punctuation; from the
# inputs it takes every CJK ideograph, CJK symbol, full-width form and general punctuation mark.
#
# Output, in tools/PetMerge.Assets/Sources/Fonts/:
#   PetMergeKai-Bold.ttf             the subset, family "PetMerge Kai", style "Bold"
#   PetMergeKai-Bold.characters.txt  the covered characters, one per line as "U+XXXX<TAB>character"
#   OFL.txt                          the font's copyright, reserved names and the SIL Open Font License 1.1
#
# The licence reserves the names "LXGW" and "霞鹜" to unmodified fonts, so every name record that carries
# them (family, full, unique and PostScript names, the Chinese family name) is rewritten. The copyright and
# licence records stay as they are.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../../.." && pwd)"
out="$here/../Sources/Fonts"
source_font="${SOURCE_FONT:-/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Bold.ttf}"
licence_source="${LICENCE_SOURCE:-/usr/share/doc/fonts-lxgw-wenkai/copyright}"

fresh=0
inputs=()
for arg in "$@"; do
  if [[ "$arg" == "--fresh" ]]; then fresh=1; else inputs+=("$arg"); fi
done
if [[ ${#inputs[@]} -eq 0 ]]; then inputs=("$repo/src"); fi

# pyenv and virtual environments often lack the Debian module; fall back to the system interpreter.
python=python3
if ! "$python" -c 'import fontTools' 2>/dev/null; then python=/usr/bin/python3; fi
"$python" -c 'import fontTools' || { echo "fontTools missing: apt-get install -y fonttools" >&2; exit 1; }
[[ -f "$source_font" ]] || { echo "$source_font missing: apt-get install -y fonts-lxgw-wenkai" >&2; exit 1; }

mkdir -p "$out"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

"$python" - "$out/PetMergeKai-Bold.characters.txt" "$fresh" "${inputs[@]}" <<'PY'
import os, sys

list_path, fresh, inputs = sys.argv[1], sys.argv[2] == "1", sys.argv[3:]

def wanted(cp):
    return (0x4E00 <= cp <= 0x9FFF      # CJK unified ideographs
            or 0x3400 <= cp <= 0x4DBF   # extension A
            or 0x3000 <= cp <= 0x303F   # CJK symbols and punctuation
            or 0xFF01 <= cp <= 0xFF5E   # full-width forms
            or 0x2010 <= cp <= 0x2027)  # general punctuation: dashes, quotes, ellipsis

chars = set(chr(c) for c in range(0x20, 0x7F))
chars |= set("×·、。，．！？：；（）《》〈〉【】「」『』“”‘’…—～￥")
if not fresh and os.path.exists(list_path):
    for line in open(list_path, encoding="utf-8"):
        if line.startswith("U+"):
            chars.add(chr(int(line.split("\t")[0][2:], 16)))

def scan(path):
    with open(path, encoding="utf-8", errors="ignore") as f:
        chars.update(ch for ch in f.read() if wanted(ord(ch)))

for item in inputs:
    if os.path.isdir(item):
        for root, dirs, files in os.walk(item):
            dirs[:] = [d for d in dirs if d not in ("bin", "obj", ".git")]
            for name in files:
                if name.endswith((".cs", ".md", ".json", ".txt")):
                    scan(os.path.join(root, name))
    else:
        scan(item)

with open(list_path, "w", encoding="utf-8", newline="\n") as f:
    for ch in sorted(chars):
        f.write("U+%04X\t%s\n" % (ord(ch), ch))
print("characters:", len(chars))
PY

cut -f1 "$out/PetMergeKai-Bold.characters.txt" > "$work/unicodes.txt"
pyftsubset "$source_font" \
  --unicodes-file="$work/unicodes.txt" \
  --layout-features='kern,liga,vert' \
  --name-IDs='*' --name-languages='*' --name-legacy \
  --notdef-outline --no-hinting --desubroutinize \
  --output-file="$work/subset.ttf"

"$python" - "$work/subset.ttf" "$out/PetMergeKai-Bold.ttf" "$out/PetMergeKai-Bold.characters.txt" <<'PY'
import sys
from fontTools.ttLib import TTFont

src, dst, list_path = sys.argv[1:]
font = TTFont(src, recalcTimestamp=False)
renamed = {
    1: "PetMerge Kai",
    3: "PetMerge Kai Bold:Version 1.250",
    4: "PetMerge Kai Bold",
    6: "PetMergeKai-Bold",
    16: "PetMerge Kai",
    18: "PetMerge Kai Bold",
}
name = font["name"]
for record in name.names:
    if record.nameID in renamed:
        record.string = renamed[record.nameID]
for record in name.names:
    text = record.toUnicode()
    if record.nameID not in (0, 13, 14) and ("LXGW" in text or "霞鹜" in text):
        sys.exit("reserved name left in name record %d: %s" % (record.nameID, text))
name.setName("Subset of LXGW WenKai Bold, renamed as the SIL Open Font License asks of modified versions.",
             10, 3, 1, 0x409)

cmap = font.getBestCmap()
missing = [line.split("\t")[0] for line in open(list_path, encoding="utf-8")
           if line.startswith("U+") and int(line.split("\t")[0][2:], 16) not in cmap]
if missing:
    sys.exit("the source font lacks: " + " ".join(missing))
font.save(dst)
print("glyphs:", len(font.getGlyphOrder()))
PY

"$python" - "$source_font" "$licence_source" "$out/OFL.txt" <<'PY'
import sys
from fontTools.ttLib import TTFont

font_path, copyright_path, dst = sys.argv[1:]
notice = TTFont(font_path)["name"].getDebugName(0).replace("\r\n", "\n")
# The licence text is the stand-alone "License: OFL-1.1" paragraph (the one after a blank line).
body, inside, previous = [], False, ""
for line in open(copyright_path, encoding="utf-8"):
    starts = line.strip() == "License: OFL-1.1" and previous.strip() == ""
    previous = line
    if starts and not inside:
        inside = True
        continue
    if inside:
        if not line.startswith(" "):
            break
        text = line[1:].rstrip("\n")
        body.append("" if text == "." else text)
if not body:
    sys.exit("licence text not found in " + copyright_path)
with open(dst, "w", encoding="utf-8", newline="\n") as f:
    f.write(notice + "\n\n")
    f.write('With Reserved Font Names "霞鹜" and "LXGW".\n\n')
    f.write('PetMerge Kai Bold is a modified version (a subset) of LXGW WenKai Bold, renamed because of the\n'
            'reserved font names above. It is distributed under the same licence:\n\n')
    f.write("\n".join(body).rstrip() + "\n")
PY

ls -l "$out"
