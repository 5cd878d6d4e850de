/*
 * Plans the voice clips of a course, synthesises the ones that need it, and keeps the manifests
 * and the mismatch report in step with them. RunAsync builds one job per clip and lets
 * TargetPlanner sort them into build, up to date or keep. The jobs to build run in parallel
 * batches through SynthesiseAsync and FinishAsync. Phones from new and unchanged clips meet in one
 * shared dictionary, which the report reads after synthesis has ended. Pruning and the report need
 * a full run, and the manifests are saved last.
 */
using System.Collections.Concurrent;
using Tavrik.Studio.Audio;
using Tavrik.Studio.Core;

namespace Tavrik.Studio.Voice;

/// <summary>
/// Makes the word, article and sample clips for both speakers, checks each reading against the
/// table's transcription, and writes the mismatch report. Only clips whose text or recipe changed
/// are synthesised again, and clips a person recorded are kept. <c>--course</c> picks another
/// course's table, voices and folder (<see cref="CourseVoices"/>).
/// </summary>
public sealed class VoiceCommand(RepoPaths paths, CommandLine options)
{
    private const string SampleKey = "sample";
    private const string ArticleFolder = "article";
    private const int ProgressEvery = 250;

    /// <summary>
    /// Null for a course without voices. RunAsync returns before anything else touches it, which is
    /// what lets the other members use course! freely.
    /// </summary>
    private readonly CourseVoices? course = CourseVoices.For(options.Course);

    private IReadOnlyList<Speaker> Speakers => course!.Speakers;

    private string VoiceDir => paths.CourseVoiceDir(course!.Course);

    /// <summary>
    /// Keyed by the clip's target path. Parallel batches write to it, hence the concurrent type.
    /// </summary>
    private readonly ConcurrentDictionary<string, IReadOnlyList<string>> phonesByTarget = new();
    private int finished;

    public async Task<int> RunAsync()
    {
        if (course is null)
        {
            Console.Error.WriteLine($"voices: no voices for the course '{options.Course}' (known: {string.Join(", ", CourseVoices.Known)})");
            return 2;
        }

        // The encoder and the voices are checked before any planning, so a missing tool stops the
        // run before a clip is touched.
        ExternalTools.Require(ExternalTools.OpusEnc);
        foreach (var speaker in Speakers)
        {
            await speaker.CheckInstalledAsync();
        }

        var voiceManifest = Manifest.Load(VoiceDir);
        var audioManifest = Manifest.Load(paths.AudioDir);
        var overrides = OverrideTable.Load(Path.Combine(VoiceDir, OverrideTable.FileName));
        var wordsFile = options.WordsFile ?? paths.CourseWordsFile(course.Course ?? CourseVoices.English);
        var words = File.Exists(wordsFile) ? WordTable.LoadCourse(wordsFile, paths.WordsFile, Console.Out) : null;
        if (words is null)
        {
            Console.WriteLine($"voices: no word table at {Path.GetRelativePath(paths.Root, wordsFile)}; making the articles and samples only");
        }

        var jobs = BuildJobs(words ?? [], overrides, voiceManifest, audioManifest);
        var tally = new RunTally();
        var toBuild = new List<VoiceJob>();
        foreach (var job in jobs)
        {
            var state = TargetPlanner.Decide(job.Manifest, job.Target, job.InputHash, options.Force);
            tally.Count(state);
            if (state == TargetState.Build)
            {
                toBuild.Add(job);
            }
            else if (state == TargetState.UpToDate)
            {
                // The manifest notes hold the phones of the build that made the clip, so an
                // unchanged clip can be compared again without running the synthesiser.
                phonesByTarget[job.Target] = ParseNotes(job.Manifest.Find(job.Target)!.Notes);
            }
            else
            {
                Console.WriteLine($"  keep   {job.Manifest.Relative(job.Target)} (recording)");
            }
        }

        Console.WriteLine($"voices: {jobs.Count} clips, {toBuild.Count} to synthesise, {overrides.Count} overrides");
        // The scratch folder has to outlive all the batches, because the raw WAVs are written
        // there and read back in FinishAsync.
        using (var scratch = new TempFolder())
        {
            await SynthesiseAsync(toBuild, scratch, tally);
        }

        // Pruning needs the whole job list. With no word table, or with a filter on frames, clips
        // that are still wanted would have no job and would be taken for removed words.
        if (words is not null && options.Only is null && course.Course is not null)
        {
            // The phone check maps English transcriptions; another course's clips keep their phones in the manifest.
            Prune(voiceManifest, jobs);
        }
        else if (words is not null && options.Only is null)
        {
            Prune(voiceManifest, jobs);
            // Kept recordings and failed clips have no phones here, so they yield no row.
            var rows = jobs.Select(j => phonesByTarget.TryGetValue(j.Target, out var p) ? PronunciationReport.Check(j, p) : null)
                .OfType<ReportRow>().ToList();
            PronunciationReport.Write(Path.Combine(VoiceDir, PronunciationReport.FileName), rows);
            foreach (var speaker in Speakers)
            {
                Console.WriteLine($"  {speaker.Id}: {rows.Count(r => r.Speaker == speaker.Id)} readings differ from trn_us (see {PronunciationReport.FileName})");
            }
        }

        voiceManifest.Save();
        // The audio manifest receives only the samples of the default course; another course
        // records its samples in the voice manifest.
        if (course.Course is null)
        {
            audioManifest.Save();
        }
        Console.WriteLine("voices: " + tally);
        return tally.Failed == 0 ? 0 : 1;
    }

    private List<VoiceJob> BuildJobs(IReadOnlyList<WordEntry> words, OverrideTable overrides, Manifest voiceManifest, Manifest audioManifest)
    {
        var jobs = new List<VoiceJob>();
        // An article becomes both an override key and a file name, so only all-letter ones pass:
        // "the" does, "a/an" does not. The frame filter below is not applied to articles or
        // samples.
        var articles = words.Select(w => w.Article).Where(a => a.Length > 0 && a.All(char.IsLetter)).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal);
        foreach (var speaker in Speakers)
        {
            var folder = Path.Combine(VoiceDir, speaker.Id);
            foreach (var word in words.Where(w => options.Only is null || options.Only.Contains(w.Frame)))
            {
                // An override is fed exactly as written; only the plain word gets a closing full
                // stop from Sentence.
                var text = overrides.Find(word.Frame, speaker.Id) ?? Sentence(word.Name);
                jobs.Add(new VoiceJob(speaker, word.Frame, text, Path.Combine(folder, word.Frame + ".ogg"), voiceManifest, word));
            }

            foreach (var article in articles)
            {
                var key = ArticleFolder + "/" + article;
                var text = overrides.Find(key, speaker.Id) ?? Sentence(article);
                jobs.Add(new VoiceJob(speaker, key, text, Path.Combine(folder, ArticleFolder, article + ".ogg"), voiceManifest, null));
            }

            var sample = overrides.Find(SampleKey, speaker.Id) ?? course!.SampleText;
            // Another course's samples are recorded in that course's manifest, so its folder owns them.
            var sampleManifest = course!.Course is null ? audioManifest : voiceManifest;
            jobs.Add(new VoiceJob(speaker, SampleKey, sample, Path.Combine(paths.SoundDir, course.SampleName(speaker.Id) + ".ogg"), sampleManifest, null));
        }

        return jobs;
    }

    private async Task SynthesiseAsync(List<VoiceJob> toBuild, TempFolder scratch, RunTally tally)
    {
        // A batch goes to a single speaker, so jobs are grouped before they are cut. With a batch
        // size of 24, 50 jobs become batches of 24, 24 and 2.
        var batches = toBuild.GroupBy(j => j.Speaker).SelectMany(g => g.Chunk(g.Key.BatchSize)).ToList();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        await Parallel.ForEachAsync(batches, parallel, async (batch, _) =>
        {
            // Parallel batches share the scratch folder, so each raw WAV gets a unique name.
            var requests = batch.Select(j => new SynthRequest(j.Text, scratch.File(Guid.NewGuid().ToString("N") + ".raw.wav"))).ToList();
            IReadOnlyList<SynthResult> results;
            try
            {
                results = await batch[0].Speaker.SayAsync(requests);
            }
            catch (InvalidOperationException error)
            {
                Console.Error.WriteLine($"  fail   {batch[0].Speaker.Id} batch starting '{batch[0].Key}': {error.Message}");
                // The batch shares one SayAsync call, so when it throws there are no results to
                // finish and each of its clips counts as failed. Other batches carry on.
                foreach (var _1 in batch)
                {
                    tally.Fail();
                }

                return;
            }

            // Jobs and results are paired by position, so a Speaker must return one result per
            // request, in request order.
            for (var i = 0; i < batch.Length; i++)
            {
                await FinishAsync(batch[i], results[i], tally);
            }
        });
    }

    private async Task FinishAsync(VoiceJob job, SynthResult result, RunTally tally)
    {
        // A missing WAV fails this clip alone; the rest of the batch is still finished.
        if (!File.Exists(result.Request.WavPath))
        {
            Console.Error.WriteLine($"  fail   {job.Speaker.Id} '{job.Key}': the synthesiser wrote no audio");
            tally.Fail();
            return;
        }

        var clip = ClipProcessor.Process(WavFile.ReadMono(result.Request.WavPath));
        File.Delete(result.Request.WavPath);
        await OpusEncoder.EncodeAsync(clip, result.Request.WavPath + ".48k.wav", job.Target, OpusEncoder.VoiceKbps);
        // Recorded only after encoding has succeeded, so the new input hash is not stored for a
        // clip that was never encoded. The joined phones are what ParseNotes splits on a later
        // run.
        job.Manifest.Record(job.Target, job.InputHash, string.Join(' ', result.Phones));
        phonesByTarget[job.Target] = result.Phones;
        // Batches finish clips at the same time, so the count is raised atomically and each
        // multiple of 250 is printed once.
        var done = Interlocked.Increment(ref finished);
        if (done % ProgressEvery == 0)
        {
            Console.WriteLine($"  ... {done} clips");
        }
    }

    /// <summary>Removes clips the tool made for words that left the table (never a person's recording).</summary>
    private static void Prune(Manifest manifest, List<VoiceJob> jobs)
    {
        // Samples may belong to the other manifest, so only jobs that record in this one count as
        // wanted.
        var wanted = jobs.Where(j => j.Manifest == manifest).Select(j => manifest.Relative(j.Target)).ToHashSet(StringComparer.Ordinal);
        // The list is copied first because Forget changes the manifest inside the loop.
        foreach (var entry in manifest.Entries.Where(e => !wanted.Contains(e.RelativePath)).ToList())
        {
            var full = Path.Combine(manifest.BaseDir, entry.RelativePath);
            // A matching hash shows the file is still the one the tool wrote. A file with other
            // content stays on disk, and only its entry is forgotten.
            if (File.Exists(full) && ContentHash.OfFile(full) == entry.OutputHash)
            {
                File.Delete(full);
                Console.WriteLine($"  remove {entry.RelativePath} (word no longer in the table)");
            }

            manifest.Forget(full);
        }
    }

    // The synthesisers read a bare word with a flat list intonation; a full stop makes it a statement.
    private static string Sentence(string text) => text.EndsWith('.') || text.EndsWith('!') || text.EndsWith('?') ? text : text + ".";

    /// <summary>
    /// Empty notes give an empty list, which the report treats as nothing to compare.
    /// </summary>
    private static IReadOnlyList<string> ParseNotes(string notes) => notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
