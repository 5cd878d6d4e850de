#!/usr/bin/env python3
"""Dictionary-style IPA for the course word list.

Runs espeak-ng (en-gb-x-rp and en-us) and tidies its output: removes tie bars,
moves stress marks to the start of the syllable, uses r instead of the
turned r, British e/ae vowels, and gives single-syllable words a stress mark.
Heteronyms and words espeak gets wrong go in OVERRIDES.

  python3 tools/wordlist/ipa.py word ...          print GB and US
  python3 tools/wordlist/ipa.py --fill FILE.tsv   fill empty trn_gb/trn_us cells
"""
import re
import subprocess
import sys

# name -> (GB, US), for the sense used in the course
OVERRIDES = {
    "tear": ("ˈteə", "ˈtɛr"),          # to tear paper
    "bow": ("ˈbaʊ", "ˈbaʊ"),           # to bow (bend forward)
    "close": ("ˈkləʊz", "ˈkloʊz"),     # to close a door
    "wind": ("ˈwɪnd", "ˈwɪnd"),        # the wind
    "lead": ("ˈliːd", "ˈliːd"),        # to lead the way
    "read": ("ˈriːd", "ˈriːd"),
    "row": ("ˈrəʊ", "ˈroʊ"),           # to row a boat
    "present": ("ˈpreznt", "ˈprɛznt"), # a gift
    "wound": ("ˈwuːnd", "ˈwuːnd"),     # an injury
    "desert": ("ˈdezət", "ˈdɛzɚt"),    # sandy land
    "minute": ("ˈmɪnɪt", "ˈmɪnɪt"),    # sixty seconds
    "polish": ("ˈpɒlɪʃ", "ˈpɑːlɪʃ"),
    "crooked": ("ˈkrʊkɪd", "ˈkrʊkɪd"),
    "sow": ("ˈsəʊ", "ˈsoʊ"),
    "one": ("ˈwʌn", "ˈwʌn"),
    "autumn": ("ˈɔːtəm", "ˈɔːtəm"),
    "cereal": ("ˈsɪəriəl", "ˈsɪriəl"),
    "cupboard": ("ˈkʌbəd", "ˈkʌbɚd"),
    "handsome": ("ˈhænsəm", "ˈhænsəm"),
    "banknote": ("ˈbæŋknəʊt", "ˈbæŋknoʊt"),
    "asteroid": ("ˈæstərɔɪd", "ˈæstərɔɪd"),
    "radio": ("ˈreɪdiəʊ", "ˈreɪdioʊ"),
    "tourist": ("ˈtʊərɪst", "ˈtʊrɪst"),
    "drawing": ("ˈdrɔːɪŋ", "ˈdrɔːɪŋ"),
    "tulip": ("ˈtjuːlɪp", "ˈtuːlɪp"),
    "plastic": ("ˈplæstɪk", "ˈplæstɪk"),
    "lantern": ("ˈlæntən", "ˈlæntɚn"),
    "gymnastics": ("dʒɪmˈnæstɪks", "dʒɪmˈnæstɪks"),
    "gigantic": ("dʒaɪˈgæntɪk", "dʒaɪˈgæntɪk"),
    "salamander": ("ˈsæləmændə", "ˈsæləmændɚ"),
    "curious": ("ˈkjʊəriəs", "ˈkjʊriəs"),
    "furious": ("ˈfjʊəriəs", "ˈfjʊriəs"),
    "mysterious": ("mɪˈstɪəriəs", "mɪˈstɪriəs"),
    "monster": ("ˈmɒnstə", "ˈmɑːnstɚ"),
    "canyon": ("ˈkænjən", "ˈkænjən"),
    "inkwell": ("ˈɪŋkwel", "ˈɪŋkwɛl"),
    "abacus": ("ˈæbəkəs", "ˈæbəkəs"),
    "wander": ("ˈwɒndə", "ˈwɑːndɚ"),
    "porcupine": ("ˈpɔːkjʊpaɪn", "ˈpɔːrkjəpaɪn"),
    "croissant": ("ˈkwæsɒ̃", "krəˈsɑːnt"),
    "block of flats": ("ˌblɒk əv ˈflæts", "ˌblɑːk əv ˈflæts"),
}

VOWELS = set("aeiouæɑɒɔəɚɜɝɪʊʌɛɐᵻyøœɘɵɤʏ")
ONSETS = {
    "pl", "pr", "pj", "bl", "br", "bj", "tr", "tw", "tj", "dr", "dw", "dj",
    "kl", "kr", "kw", "kj", "gl", "gr", "gw", "fl", "fr", "fj", "θr", "θw",
    "vj", "sp", "st", "sk", "sm", "sn", "sl", "sw", "sf", "sj", "ʃr", "mj",
    "nj", "lj", "hj", "spl", "spr", "spj", "str", "stj", "skr", "skw", "skj",
    "skl",
}
STRESS = "ˈˌ"


def espeak(word, voice):
    out = subprocess.run(["espeak-ng", "-q", "--ipa", "-v", voice, word],
                         capture_output=True, text=True, check=True).stdout
    return " ".join(out.split())


def segments(s):
    """Split into phoneme-ish units: tʃ/dʒ stay together, ː stays with its vowel."""
    segs = []
    i = 0
    while i < len(s):
        c = s[i]
        if s[i:i + 2] in ("tʃ", "dʒ"):
            segs.append(s[i:i + 2]); i += 2; continue
        if c == "ː" and segs:
            segs[-1] += c; i += 1; continue
        segs.append(c); i += 1
    return segs


def is_vowel(seg):
    return seg[0] in VOWELS


def move_stress(word):
    """Move each stress mark from before the vowel to before the syllable onset."""
    segs = segments(word)
    out = []
    for seg in segs:
        if seg in STRESS:
            # collect the consonants written since the last vowel/boundary
            j = len(out)
            while j > 0 and not is_vowel(out[j - 1]) and out[j - 1] not in STRESS + "-":
                j -= 1
            cons = out[j:]
            k = len(cons)  # index where the onset starts
            for start in range(len(cons)):
                cluster = "".join(cons[start:])
                if (len(cons) - start == 1 and cluster not in ("ŋ",)) or cluster in ONSETS:
                    k = start
                    break
            out.insert(j + k, seg)
        else:
            out.append(seg)
    return "".join(out)


def clean(raw, gb, stress_all=True):
    s = raw.replace("\u0361", "").replace("\u035c", "").replace("ɡ", "g")
    s = s.replace("ɫ", "l").replace("ɬ", "l").replace("ʔ", "t").replace("ɾ", "t")
    s = s.replace("n\u0329", "ən").replace("l\u0329", "əl").replace("ᵻ", "ɪ").replace("ɚː", "ɚ")
    # ɐ: stressed -> ʌ, unstressed -> ə
    s = s.replace("ˈɐ", "ˈʌ").replace("ˌɐ", "ˌʌ").replace("ɐ", "ə")
    if gb:
        s = s.replace("ai", "aɪ").replace("ei", "eɪ").replace("ɔi", "ɔɪ")
        s = s.replace("ˈiə", "ˈɪə").replace("ˌiə", "ˌɪə")
        s = s.replace("ɛ", "e")
        res = []
        for i, c in enumerate(s):
            if c == "a" and not (i + 1 < len(s) and s[i + 1] in "ɪʊ"):
                c = "æ"
            res.append(c)
        s = "".join(res)
    else:
        s = s.replace("ɜː", "ɝː").replace("oːɹ", "ɔːɹ").replace("oː", "ɔː")
        s = re.sub("ɔ(?![ːɪ])", "ɔː", s)
        s = s.replace("iəɹ", "ɪɹ").replace("iə", "iːə").replace("aɪɚɹ", "aɪɹ")
        s = s.replace("ɚˈɹ", "əˈɹ").replace("ɚɹ", "əɹ")
    s = s.replace("ɹɹ", "ɹ").replace("ɹ", "r")
    words = []
    for w in s.split(" "):
        w = move_stress(w)
        w = re.sub("^[eɛ]([kmn]?)ˈ", "ɪ\\1ˈ", w)  # explain, escape: weak first vowel
        if stress_all and not any(ch in STRESS for ch in w):
            w = "ˈ" + w
        # only one primary stress per written word: later ones become secondary
        first = w.find("ˈ")
        if first >= 0:
            w = w[:first + 1] + w[first + 1:].replace("ˈ", "ˌ")
        if gb and len(w) > 2 and w.endswith("ɪ") and w[-2] not in STRESS \
                and w[-2] not in VOWELS:
            w = w[:-1] + "i"  # happy: final weak vowel written i
        words.append(w)
    return " ".join(words)


def transcribe_voice(name, voice):
    gb = voice.startswith("en-gb")
    if "-" not in name:
        # whole phrase at once so that espeak weakens little words (go to bed);
        # a single word always gets a stress mark
        return clean(espeak(name, voice), gb, stress_all=" " not in name)
    words = []
    for w in name.split(" "):
        # hyphenated: each part on its own, joined; later stresses become secondary
        parts = [clean(espeak(p, voice), gb) for p in w.split("-") if p]
        joined = "".join(parts)
        first = joined.find("ˈ")
        words.append(joined[:first + 1] + joined[first + 1:].replace("ˈ", "ˌ"))
    return " ".join(words)


def transcribe(name):
    if name in OVERRIDES:
        return OVERRIDES[name]
    return transcribe_voice(name, "en-gb-x-rp"), transcribe_voice(name, "en-us")


def fill(path):
    lines = open(path, encoding="utf-8").read().splitlines()
    head = lines[0].split("\t")
    ni, gi, ui = head.index("name"), head.index("trn_gb"), head.index("trn_us")
    for n, line in enumerate(lines[1:], 1):
        f = line.split("\t")
        if not f[gi] or not f[ui]:
            gb, us = transcribe(f[ni])
            f[gi] = f[gi] or gb
            f[ui] = f[ui] or us
            lines[n] = "\t".join(f)
    open(path, "w", encoding="utf-8").write("\n".join(lines) + "\n")


if __name__ == "__main__":
    if len(sys.argv) > 2 and sys.argv[1] == "--fill":
        fill(sys.argv[2])
    else:
        for w in sys.argv[1:]:
            print(w, *transcribe(w), sep="\t")
