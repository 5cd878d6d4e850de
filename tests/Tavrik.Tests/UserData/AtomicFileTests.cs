/*
 * Checks how a save behaves when writing goes wrong: which I/O errors count as a full disk, and
 * whether a temporary file left by an interrupted save disturbs the next one.
 */
using Tavrik.Core.UserData;

namespace Tavrik.Tests.UserData;

public sealed class AtomicFileTests
{
    /// <summary>
    /// The first two codes are the Windows disk-full errors wrapped as HRESULTs, and 28 is the Unix
    /// "no space left" number. Access denied is the counterexample. The unchecked casts are needed
    /// because the hexadecimal values exceed int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(unchecked((int)0x80070070), true)]
    [InlineData(unchecked((int)0x80070027), true)]
    [InlineData(28, true)]
    [InlineData(unchecked((int)0x80070005), false)]
    public void AFullDiskIsToldApartFromOtherFailures(int code, bool full) =>
        Assert.Equal(full, AtomicFile.IsDiskFull(new IOException("write", code)));

    [Fact]
    public void ALeftoverFromAKilledSaveDoesNotHarmTheNext()
    {
        using var game = TestGame.Start(development: true);
        var path = game.DataFile(ProfileSaveFile.FileName);
        // Truncated JSON with a different coin value stands where the next save puts its temporary
        // file. Save must replace it and leave no temporary file behind, and the restart must read
        // 321.
        File.WriteAllText(path + AtomicFile.TempSuffix, "{\"coin\": 1, trunc");
        Profile.instance.profileStorage = Profile.ProfileStorageType.SaveManager;
        Profile.instance.coin = 321;

        Profile.instance.Save();

        Assert.False(File.Exists(game.DataFile(ProfileSaveFile.FileName) + AtomicFile.TempSuffix));
        using var next = game.Restart();
        Assert.Equal(321, Profile.instance.coin);
    }
}
