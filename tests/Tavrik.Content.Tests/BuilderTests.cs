/*
 * Checks incremental building and bundle writing on files in a temporary tree. The builder tests
 * drive CopyStep, a step with one input and one output, and judge by the count Build returns and
 * by the files left in the data folder. The bundle test compares two archives byte for byte.
 */
using System.IO.Compression;
using Tavrik.Content.Bundles;
using Tavrik.Content.Core;

namespace Tavrik.Content.Tests;

public sealed class BuilderTests
{
    [Fact]
    public void RunsAStepOnlyWhenItsInputsOrOutputsChanged()
    {
        using var tree = new TempTree();
        tree.Write("content/a.txt", "one");
        var step = new CopyStep(tree.Full("content/a.txt"));
        var context = new ContentContext(tree.Root, tree.Full("data"), TextWriter.Null);
        var builder = new ContentBuilder(context, [step]);

        var runs = new List<int> { builder.Build(), builder.Build() };
        // The new text differs from the old in length as well as content, so the change does not
        // rest on a timestamp.
        File.WriteAllText(tree.Full("content/a.txt"), "three");
        runs.Add(builder.Build());
        // The input stays as it is here; a missing output alone has to bring the step back.
        File.Delete(tree.Full("data/a.txt"));
        runs.Add(builder.Build());
        runs.Add(builder.Build(force: true));

        // In order: first build, nothing changed, input changed, output lost, forced.
        Assert.Equal([1, 0, 1, 1, 1], runs);
        Assert.Equal("three", File.ReadAllText(tree.Full("data/a.txt")));
    }

    [Fact]
    public void RemovesWhatAStepNoLongerWrites()
    {
        using var tree = new TempTree();
        tree.Write("content/a.txt", "one");
        var step = new CopyStep(tree.Full("content/a.txt"));
        var builder = new ContentBuilder(new ContentContext(tree.Root, tree.Full("data"), TextWriter.Null), [step]);
        builder.Build();

        step.Target = "b.txt";
        // Neither Inputs nor Name reflects the new target, so the raised version is what tells the
        // builder that the step has changed.
        step.VersionNumber++;
        builder.Build();

        Assert.False(File.Exists(tree.Full("data/a.txt")));
        Assert.True(File.Exists(tree.Full("data/b.txt")));
    }

    [Fact]
    public void ABundleIsTheSameBytesForTheSameClips()
    {
        using var tree = new TempTree();
        tree.Write("clips/b.ogg", "bee");
        tree.Write("clips/a.ogg", "ay");
        (string, string)[] entries = [("b.ogg", tree.Full("clips/b.ogg")), ("a.ogg", tree.Full("clips/a.ogg"))];

        BundleWriter.Write(tree.Full("one.bundle"), entries);
        // An older file time here and the reversed entries below are differences a zip could
        // easily record; equal bytes show that neither reaches the bundle.
        File.SetLastWriteTimeUtc(tree.Full("clips/a.ogg"), DateTime.UtcNow.AddDays(-3));
        BundleWriter.Write(tree.Full("two.bundle"), entries.Reverse());

        Assert.Equal(File.ReadAllBytes(tree.Full("one.bundle")), File.ReadAllBytes(tree.Full("two.bundle")));
        using var zip = ZipFile.OpenRead(tree.Full("one.bundle"));
        // The entries were given as b, a and are stored as a, b, so the writer sorts them by name.
        Assert.Equal(["a.ogg", "b.ogg"], zip.Entries.Select(e => e.FullName));
    }

    private sealed class CopyStep(string source) : IContentStep
    {
        public string Target { get; set; } = "a.txt";

        public int VersionNumber { get; set; } = 1;

        public string Name => "copy";

        public int Version => VersionNumber;

        public IEnumerable<string> Inputs(ContentContext context) => [source];

        public void Run(ContentContext context, StepOutput output) => output.Copy(source, Target);
    }
}
