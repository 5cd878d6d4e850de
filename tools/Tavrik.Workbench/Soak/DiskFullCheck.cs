using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Economy.Ads;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// A full disk under the save code. A data folder on a small file system needs root to mount
/// here, so the file layer of the saves is given a stream that fails as a full disk does, after
/// a random part of the file (or at its flush): every save must leave the file it replaces as it was, the game
/// must go on without an error, and a start while the disk is still full must find the earlier
/// save. Once there is room again, the next saves must land.
/// </summary>
public sealed class DiskFullCheck(SoakContext context, Random random)
{
    private const string Phase = KillPhase.Name;

    private static readonly string[] Files = [ProfileSaveFile.FileName, AchievementSaveFile.FileName, AdStatsSaveFile.FileName, PreferenceStore.FileName];

    private int Rounds => context.Quick ? 10 : 100;

    public void Run()
    {
        using var errors = new ErrorWatch();
        var folder = context.Folder("disk-full");
        var game = SoakGame.Start(folder, context.SeedFor("disk-full"));
        try
        {
            game.Settle(5);
            Profile.instance.isFirstTimeStart = false;
            Profile.instance.profileStorage = random.Next(2) == 0 ? Profile.ProfileStorageType.SaveManager : Profile.ProfileStorageType.Preferences;
            SaveAll();
            game.Frames(1);
            for (var round = 1; round <= Rounds; round++)
            {
                var where = $"full disk {round}";
                var before = Snapshot(folder);
                var saved = ProfilePrint.Of(Profile.instance);
                var room = random.Next(0, 4096);
                AtomicFile.OpenForWriting = path => new FullDiskStream(AtomicFile.DefaultOpen(path), room);
                try
                {
                    Profile.instance.coin += 1 + random.Next(100);
                    Profile.instance.nick = "Full " + round;
                    SaveAll();
                    game.Frames(1);
                    Same(folder, before, $"{where}, saving with {room} bytes of room");
                    errors.Check(Phase, where);

                    // A restart on the full disk: the way out cannot save either, the next start finds the earlier save.
                    if (random.Next(3) == 0)
                    {
                        game = game.Restart(context.SeedFor("disk-full") + round);
                        game.Frames(1);
                        Same(folder, before, $"{where}, after a restart on the full disk");
                        if (ProfilePrint.Difference(saved, ProfilePrint.Of(Profile.instance)) is { } lost)
                        {
                            throw new SoakFault(Phase, $"{where}: the start on the full disk did not find the earlier save ({lost})");
                        }

                        errors.Check(Phase, $"{where}, the restart");
                    }
                }
                finally
                {
                    AtomicFile.OpenForWriting = AtomicFile.DefaultOpen;
                }

                Profile.instance.nick = "Room " + round;
                SaveAll();
                game.Frames(1);
                var now = ProfilePrint.Of(Profile.instance);
                game = game.Restart(context.SeedFor("disk-full") + 1000 + round);
                game.Frames(1);
                if (ProfilePrint.Difference(now, ProfilePrint.Of(Profile.instance)) is { } missing)
                {
                    throw new SoakFault(Phase, $"{where}: with room again the save did not land ({missing})");
                }

                errors.Check(Phase, $"{where}, with room again");
            }
        }
        finally
        {
            game.Dispose();
        }

        context.Say($"soak: kills: {Rounds} full disks left every earlier save as it was");
    }

    private static void SaveAll()
    {
        Profile.instance.Save();
        AchievementManager.instance?.Save();
        AdManager.instance?.Save();
        PreferenceStore.instance.Save();
    }

    private static Dictionary<string, byte[]?> Snapshot(string folder) =>
        Files.ToDictionary(f => f, f => File.Exists(Path.Combine(folder, f)) ? File.ReadAllBytes(Path.Combine(folder, f)) : null);

    private static void Same(string folder, Dictionary<string, byte[]?> before, string where)
    {
        foreach (var (name, bytes) in before)
        {
            var path = Path.Combine(folder, name);
            var now = File.Exists(path) ? File.ReadAllBytes(path) : null;
            if (bytes is null ? now is not null : now is null || !bytes.AsSpan().SequenceEqual(now))
            {
                throw new SoakFault(Phase, $"{where}: {name} changed although nothing could be written");
            }

            if (File.Exists(path + AtomicFile.TempSuffix))
            {
                throw new SoakFault(Phase, $"{where}: the half-written {name}{AtomicFile.TempSuffix} was left behind");
            }
        }
    }

    /// <summary>A file on a disk with only so many bytes of room: writes past that fail as the system reports a full disk.</summary>
    private sealed class FullDiskStream(Stream inner, long room) : Stream
    {
        private const int NoSpace = 28;

        private long written;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => written;

        public override long Position
        {
            get => written;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (written + count > room)
            {
                var fits = (int)Math.Max(0, room - written);
                inner.Write(buffer, offset, fits);
                written += fits;
                throw new IOException("No space left on device", NoSpace);
            }

            inner.Write(buffer, offset, count);
            written += count;
        }

        // A file that fitted fails when it is flushed: a full disk may report itself only then.
        public override void Flush() => throw new IOException("No space left on device", NoSpace);

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                inner.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
