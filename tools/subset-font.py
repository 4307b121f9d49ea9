#!/usr/bin/env python3
"""Makes the game's font again: Noto Sans CJK SC Bold, cut down to the characters that the game can show.

Those are every character of the code and the tables under src/, the printable ASCII, and the common characters of
GB 2312 (its first level of hanzi and its punctuation), for announcements and other texts that come from the web.
It reads Debian's fonts-noto-cjk and needs fonttools (python3-fonttools). Run it after adding a character that the
font lacks; a test names such characters.
"""
import pathlib
import re
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection

ROOT = pathlib.Path(__file__).resolve().parent.parent
COLLECTION = pathlib.Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")
COPYRIGHT = pathlib.Path("/usr/share/doc/fonts-noto-cjk/copyright")
FACE = "Noto Sans CJK SC Bold"
OUT = ROOT / "src/Qova.Game/Assets/Fonts"
# The files whose characters the game shows, the same that the test reads.
SOURCES = ("*.cs", "*.json")


def game_characters():
    found = set()
    for pattern in SOURCES:
        for path in (ROOT / "src").rglob(pattern):
            if not {"bin", "obj"} & set(path.parts):
                found.update(path.read_text(encoding="utf-8"))
    return {ord(c) for c in found if ord(c) > 0x7F}


def gb2312_common():
    # Row 1 holds the punctuation, row 3 the full-width forms, rows 16 to 55 the first level of hanzi.
    rows = [1, 3, *range(16, 56)]
    found = set()
    for row in rows:
        for cell in range(1, 95):
            try:
                found.add(ord(bytes([0xA0 + row, 0xA0 + cell]).decode("gb2312")))
            except UnicodeDecodeError:
                pass
    return found


def ofl_text():
    # Debian's copyright file holds the licence as an indented paragraph.
    text = COPYRIGHT.read_text(encoding="utf-8")
    block = re.search(r"^License: SIL-1\.1\n((?: .*\n)+)", text, re.M).group(1)
    return "".join("\n" if line == " ." else line[1:] + "\n" for line in block.splitlines())


def main():
    collection = TTCollection(str(COLLECTION))
    font = next(f for f in collection.fonts if f["name"].getDebugName(4) == FACE)
    wanted = set(range(0x20, 0x7F)) | game_characters() | gb2312_common()
    options = subset.Options()
    options.layout_features = ["kern", "palt", "vert", "locl"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    options.drop_tables += ["VORG", "vhea", "vmtx"]
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=wanted)
    subsetter.subset(font)
    OUT.mkdir(parents=True, exist_ok=True)
    font.save(str(OUT / "NotoSansCJKsc-Bold.otf"))
    notice = font["name"].getDebugName(0)
    (OUT / "OFL.txt").write_text(f"{FACE}, a subset\n{notice}\n\n{ofl_text()}", encoding="utf-8")
    missing = wanted - set(font.getBestCmap())
    print(f"{len(wanted) - len(missing)} characters; the font lacks {len(missing)}: "
          + "".join(chr(c) for c in sorted(missing)), file=sys.stderr)


main()
