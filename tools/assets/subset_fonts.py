"""Cuts the fonts down to what the game shows: our own texts, and the common characters that players type in names.

usage: subset_fonts.py PACKAGES LANGUAGES OUT     (remake-art.sh runs it)
"""

import shutil
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont


def spans(*bounds):
    return {code for first, last in bounds for code in range(first, last + 1)}


def rows(encoding, first, last):
    """The characters in some rows of a national standard. Each of these keeps its common characters together."""
    cells = (bytes([0xA0 + row, 0xA0 + cell]) for row in range(first, last + 1) for cell in range(1, 95))
    return {ord(letter) for cell in cells for letter in cell.decode(encoding, "ignore")}


def codes(text):
    return {ord(letter) for letter in text if letter.isprintable()}


ASCII = spans((0x20, 0x7E))
LATIN = ASCII | spans((0xA0, 0x36F), (0x400, 0x52F), (0x1E00, 0x1EFF), (0x2000, 0x22FF))
ARABIC = ASCII | spans((0xA0, 0xA0), (0x600, 0x6FF), (0x750, 0x77F), (0x200B, 0x200F))
WIDE = ASCII | spans((0x3000, 0x301F), (0xFF01, 0xFF5E)) | codes("·…“”‘’×")
KANA = spans((0x3041, 0x30FF))
JAMO = spans((0x3131, 0x3163))
SYMBOLS = codes("←↑→↓★☆♥♪∞")

# script: (package, heavy weight, text weight, our language file, characters of both weights, more for the text weight)
# Thousands of ideographs are too big to ship twice; a heavy label borrows those it lacks from the text weight.
SCRIPTS = {
    "latin": ("nunito", "900Black", "700Bold", None, LATIN, set()),
    "arabic": ("noto-sans-arabic", "800ExtraBold", "700Bold", "SA", ARABIC, set()),
    "japanese": ("m-plus-rounded-1c", "800ExtraBold", "700Bold", "JP", WIDE | KANA | SYMBOLS | codes("日本語"),
                 rows("euc_jp", 16, 47)),
    "korean": ("noto-sans-kr", "900Black", "700Bold", "KR", ASCII | codes("한국어"), JAMO | rows("euc_kr", 16, 40)),
    "chinese": ("noto-sans-sc", "900Black", "700Bold", "CN", WIDE | codes("简体中文"), rows("gb2312", 16, 55)),
}


def cut(source, characters, target):
    options = subset.Options(hinting=False, name_IDs=["*"], notdef_outline=True)
    if target.stem.endswith("arabic"):
        options.layout_features = ["*"]
    else:
        # The game never sets text in columns.
        options.layout_features = [tag for tag in options.layout_features if not tag.startswith("v")]
        options.drop_tables += ["vhea", "vmtx"]
    font = TTFont(source, recalcTimestamp=False)
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=characters)
    subsetter.subset(font)
    font.save(target)


def main(packages, languages, out):
    texts = {file.stem: codes(file.read_text(encoding="utf-8")) for file in languages.glob("*.txt")}
    with ProcessPoolExecutor() as pool:
        jobs = []
        for script, (package, heavy, text, language, both, more) in SCRIPTS.items():
            shutil.copyfile(packages / package / "LICENSE_FONT", out / f"LICENCE-{script}.txt")
            wanted = both | texts.get(language, set())
            for name, weight, characters in ("heavy", heavy, wanted), ("text", text, wanted | more):
                source = next((packages / package / weight).glob("*.ttf"))
                jobs.append(pool.submit(cut, source, characters, out / f"{name}-{script}.ttf"))
        for job in jobs:
            job.result()


if __name__ == "__main__":
    main(*map(Path, sys.argv[1:]))
