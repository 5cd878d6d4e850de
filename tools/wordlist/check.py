#!/usr/bin/env python3
"""Check the course tables in content/course: python3 tools/wordlist/check.py"""
import collections
import os
import re
import sys

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "course")
LEVELS, LESSONS_PER_LEVEL, WORDS_PER_LESSON = 25, 4, 15
POS = {"n", "v", "adj", "adv", "num", "pron", "prep", "phr"}
NAME = re.compile(r"^[a-z][a-z '\-]*$")
CYR = re.compile(r"^[а-яё][а-яё \-]*$")
errors = []


def table(path, header):
    with open(os.path.join(ROOT, path), encoding="utf-8", newline="") as f:
        text = f.read()
    lines = text.split("\n")
    if lines and lines[-1] == "":
        lines.pop()
    if lines[0].split("\t") != header:
        errors.append(f"{path}: header should be {header}")
    rows = []
    for i, line in enumerate(lines[1:], 2):
        if "\r" in line or line != line.rstrip() or '"' in line:
            errors.append(f"{path}:{i}: trailing space, CR or quote")
        f = line.split("\t")
        if len(f) != len(header):
            errors.append(f"{path}:{i}: {len(f)} columns")
            continue
        rows.append(f)
    return rows


lessons = table("en/lessons.tsv", ["id", "level", "name"])
words = table("en/words.tsv", ["id", "name", "pos", "article", "gender", "frame", "trn_gb", "trn_us"])
ru_lessons = dict(table("ru/lessons.tsv", ["id", "name"]))
ru_words = table("ru/words.tsv", ["id", "name"])

n_lessons = LEVELS * LESSONS_PER_LEVEL
if [int(l[0]) for l in lessons] != list(range(1, n_lessons + 1)):
    errors.append("lesson ids must be 1..%d in order" % n_lessons)
for lid, level, name in lessons:
    if int(level) != (int(lid) - 1) // LESSONS_PER_LEVEL + 1:
        errors.append(f"lesson {lid}: wrong level {level}")
    if not name:
        errors.append(f"lesson {lid}: no name")
    if not CYR.match(ru_lessons.get(lid, "").lower().replace("?", "").replace(",", "")):
        errors.append(f"lesson {lid}: Russian title missing or not Cyrillic")

expected = [f"{l}_{n}" for l in range(1, n_lessons + 1) for n in range(1, WORDS_PER_LESSON + 1)]
if [w[0] for w in words] != expected:
    errors.append("word ids must be <lesson>_<1..15>, grouped by lesson in order")
if [w[0] for w in ru_words] != [w[0] for w in words]:
    errors.append("ru/words.tsv ids differ from en/words.tsv")

names = collections.Counter(w[1].lower() for w in words)
frames = collections.Counter(w[5] for w in words)
errors += [f"duplicate name {n}" for n, c in names.items() if c > 1]
errors += [f"duplicate frame {n}" for n, c in frames.items() if c > 1]
for wid, name, pos, art, gender, frame, gb, us in words:
    if not NAME.match(name):
        errors.append(f"{wid}: bad name {name!r}")
    if pos not in POS:
        errors.append(f"{wid}: bad pos {pos}")
    if art not in ("", "a", "an") or (art and pos != "n"):
        errors.append(f"{wid}: bad article {art!r}")
    if gender:
        errors.append(f"{wid}: gender must be empty")
    if frame != name.lower().replace(" ", "_").replace("'", "_"):
        errors.append(f"{wid}: frame {frame!r} does not match name")
    if not gb or not us or "/" in gb + us:
        errors.append(f"{wid}: transcription missing or has slashes")
for wid, ru in ru_words:
    if not CYR.match(ru):
        errors.append(f"{wid}: Russian {ru!r} empty or not Cyrillic")

pos = collections.Counter(w[2] for w in words)
print(f"{len(lessons)} lessons, {len(words)} words:", dict(pos))
if pos["v"] < 200 or pos["adj"] < 150:
    errors.append("need at least 200 verbs and 150 adjectives")
for e in errors:
    print("ERROR:", e)
sys.exit(1 if errors else 0)
