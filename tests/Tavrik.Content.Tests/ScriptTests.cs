/*
 * Checks that interface texts and course names are written in the script of their language. Each
 * case writes the Russian texts, which supply Latin words that other languages may keep, then the
 * table under test, and hands the tree to Check. Check runs ScriptStep and expects either no
 * exception or a message with a given start.
 */
using Tavrik.Content.Core;
using Tavrik.Content.Steps;

namespace Tavrik.Content.Tests;

public sealed class ScriptTests
{
    // The Russian texts of the fixture keep PIN and an e-mail address in Latin, and link a page.
    private const string Russian = "key\ttext\nPIN\tВведите PIN\nMAIL\tname@example.com\nLINK\tprivacy/privacy.ru.html\n";

    /// <summary>
    /// A null message means the text is accepted. The o in the second German text is the Cyrillic
    /// letter, which looks the same, so the message gives its code point. PIN and the address pass
    /// because the Russian texts keep them, while e-mail is refused because they do not; Tavrik
    /// passes although the fixture's Russian texts lack it. Names in braces such as {level} do not
    /// count as Latin text. Japanese may mix Han and Kana, but Kana in Korean is a fault.
    /// </summary>
    public static TheoryData<string, string, string?> Texts => new()
    {
        { "de", "Größe {count}", null },
        { "de", "Grоße", "content/l10n/de.tsv:2: T has 'о' (U+043E), a Cyrillic letter, in 'Grоße', but de is written in Latin" },
        { "uz", "Oʻzbekcha", null },
        { "uk", "Введіть PIN. Пишіть на name@example.com", null },
        { "uk", "Пароль від e-mail", "content/l10n/uk.tsv:2: T keeps 'e-mail' in Latin, but uk is written in Cyrillic; only name@example.com, PIN, Tavrik stay Latin, as in the Russian texts" },
        { "kk", "Tavrik ұнайды ма?", null },
        { "el", "Επίπεδο {level}", null },
        { "ar", "مرحبا Привет", "content/l10n/ar.tsv:2: T has 'П' (U+041F), a Cyrillic letter, in 'Привет', but ar is written in Arabic" },
        { "fa", "سطح ۳", null },
        { "hi", "स्तर {level}", null },
        { "th", "privacy/privacy.en.html", null },
        { "th", "รหัส PIN", null },
        { "cn", "获取PIN码", null },
        { "ja", "ピンを入力する、漢字も", null },
        { "ja", "Tシャツ", "content/l10n/ja.tsv:2: T keeps 'T' in Latin, but ja is written in Han and Kana; only name@example.com, PIN, Tavrik stay Latin, as in the Russian texts" },
        { "ko", "레벨 {level}", null },
        { "ko", "레벨 レベル", "content/l10n/ko.tsv:2: T has 'レ' (U+30EC), a Kana letter, in 'レベル', but ko is written in Hangul" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Interface_texts_keep_to_their_script(string code, string text, string? message)
    {
        using var tree = new TempTree();
        tree.Write("content/l10n/ru.tsv", Russian);
        tree.Write($"content/l10n/{code}.tsv", $"key\ttext\nT\t{text}\n");

        Check(tree, message);
    }

    [Theory]
    [InlineData("ru/words.tsv", "id\tname\n1_1\tмать\n", null)]
    [InlineData("ru/words.tsv", "id\tname\n1_1\tмать\n1_2\tmother\n", "content/course/ru/words.tsv:3: word 1_2 keeps 'mother' in Latin")]
    [InlineData("th/lessons.tsv", "id\tname\n1\tครอบครัว\n2\tАа\n", "content/course/th/lessons.tsv:3: lesson 2 has 'А' (U+0410), a Cyrillic letter")]
    [InlineData("es/words.tsv", "id\tname\ten\n1_1\tmadre\tmother\n1_2\tнадо\tneed\n", "content/course/es/words.tsv:3: word 1_2 has 'н' (U+043D), a Cyrillic letter")]
    public void Course_words_and_lesson_names_keep_to_their_script(string file, string table, string? message)
    {
        using var tree = new TempTree();
        tree.Write("content/l10n/ru.tsv", Russian);
        // Written before the tested table, so that a case about lessons.tsv replaces this bare
        // header instead of being wiped by it.
        tree.Write($"content/course/{Path.GetDirectoryName(file)}/lessons.tsv", "id\tname\n");
        tree.Write($"content/course/{file}", table);

        Check(tree, message);
    }

    private static void Check(TempTree tree, string? message)
    {
        var context = new ContentContext(tree.Root, tree.Full("data"), TextWriter.Null);
        var run = () => new ScriptStep().Run(context, new StepOutput(context));
        // The step returns nothing, so passing means that it does not throw.
        if (message == null)
        {
            run();
        }
        else
        {
            // Just the start is compared, since the course cases give the message without its
            // ending.
            Assert.StartsWith(message, Assert.Throws<ContentException>(run).Message);
        }
    }
}
