/*
 * Checks that IPA converts to ARPAbet phones, and that the distance between expected and
 * synthesised phones falls on the right side of the mismatch threshold. The threshold is tested
 * from both sides, so a change to it or to the phone costs can break either test.
 */
using Tavrik.Studio.Voice;

namespace Tavrik.Studio.Tests;

public class PhoneCheckTests
{
    [Theory]
    [InlineData("ˈmʌðɚ", "m ah dh er")]
    [InlineData("/ˈtʃɜːtʃ/", "ch er ch")]
    [InlineData("ˌaɪs ˈkriːm", "ay s k r iy m")]
    [InlineData("ˈboʊ.teɪ", "b ow t ey")]
    public void Ipa_maps_to_arpabet(string ipa, string phones) =>
        Assert.Equal(phones, string.Join(' ', IpaPhonemizer.ToPhones(ipa)));

    [Fact]
    public void Wrong_vowel_of_a_heteronym_is_a_mismatch()
    {
        // flite reads "read." in the past tense.
        var distance = PhoneDistance.Between(IpaPhonemizer.ToPhones("riːd"), ["r", "eh", "d"]);
        // Only the vowel differs, iy against eh, and that one substitution in three phones must be
        // enough to reach the threshold.
        Assert.True(distance >= PhoneDistance.MismatchThreshold);
    }

    [Theory]
    [InlineData("ˈbʌtɚ", "b ah t er")]
    [InlineData("ˈbʌt̬.ɚ", "b ah t ax r")]
    [InlineData("ˈspeɪssuːt", "s p ey s uw t")]
    [InlineData("ˈlɔɪɚ", "l ao y er")]
    public void Spelling_variants_of_the_same_reading_match(string ipa, string synthesised)
    {
        // The distance need not be zero: "ax r" for "er" or one s for a doubled one only has to
        // stay under the threshold.
        var distance = PhoneDistance.Between(IpaPhonemizer.ToPhones(ipa), synthesised.Split(' '));
        Assert.True(distance < PhoneDistance.MismatchThreshold, $"distance {distance}");
    }
}
