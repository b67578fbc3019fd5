#!/usr/bin/env bash
# Rebuilds content/fonts/, cut down to the characters that content/texts/ uses. Run it after changing a text.
#   --wide   also keep the 3,755 commonest Chinese characters (GB2312 level 1), handy while writing texts
# Needs npm and the Debian packages fonts-noto-cjk and python3-fonttools.
set -euo pipefail

case "${1:-}" in
  "" | --wide) ;;
  *) echo "usage: $0 [--wide]" >&2; exit 2 ;;
esac

root=$(cd "$(dirname "$0")/../.." && pwd)
fonts=$root/content/fonts
python=${PYTHON:-/usr/bin/python3}
noto=${NOTO_COLLECTION:-/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc}
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

(cd "$scratch" && npm pack --silent @fontsource/fredoka@5.3.1 >/dev/null && tar xzf ./*.tgz)
cp "$scratch/package/LICENSE" "$fonts/OFL-Fredoka.txt"

"$python" - "$root/content" "$scratch/package/files/fredoka-latin-600-normal.woff" "$noto" "${1:-}" <<'PYTHON'
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

content, fredoka, noto, wide = Path(sys.argv[1]), sys.argv[2], sys.argv[3], sys.argv[4] == "--wide"

characters = {chr(code) for code in range(0x20, 0x7F)} | set("×…，。！？：；（）、“”‘’·—–《》【】～％＋¥￥€£©°•")
for texts in content.glob("texts/*.yaml"):
    characters |= set(texts.read_text(encoding="utf-8"))
if wide:
    for row in range(0xB0, 0xD8):
        last = 0xF9 if row == 0xD7 else 0xFE
        characters |= {bytes([row, cell]).decode("gb2312") for cell in range(0xA1, last + 1)}


def save(font, name):
    subsetter = subset.Subsetter(subset.Options(layout_features=["kern"], name_IDs=["*"], notdef_outline=True))
    subsetter.populate(text="".join(characters))
    subsetter.subset(font)
    font.flavor = None
    # The same texts should give the same bytes.
    font.recalcTimestamp = False
    font.save(content / "fonts" / name)


save(TTFont(fredoka), "Fredoka.ttf")
faces = TTCollection(noto, lazy=True).fonts
save(next(face for face in faces if face["name"].getDebugName(1) == "Noto Sans CJK SC"), "NotoSansSC.otf")
PYTHON
