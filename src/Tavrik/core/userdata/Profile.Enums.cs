/*
 * Lists the choices that the profile and its stores work with, so the members are saved data as
 * much as code. Renumbering a member changes what an existing save file means, and renaming one
 * breaks the match with a stored preference.
 */
namespace Tavrik.Core.UserData;

// The numbers are what the save file stores; the preference store keeps the member names.
public sealed partial class Profile
{
    public enum SkillType
    {
        Learn = 0,
        Listen = 1,
        Write = 2,
        None = 3,
    }

    public enum LessonType
    {
        Lesson = 0,
        Exam = 1,
        Favorite = 2,
        Difficult = 3,
        Old = 4,
        Random = 5,
    }

    public enum GenderType
    {
        Male = 0,
        Female = 1,
    }

    public enum SpeakerType
    {
        Halwin = 0,
        Vessa = 1,
        /// <summary>
        /// Not a voice itself: GetSpeaker draws Vessa or Halwin at each call while the field stays
        /// Random.
        /// </summary>
        Random = 2,
    }

    public enum ArticleType
    {
        WithArticle = 0,
        TrimArticle = 1,
    }

    public enum MusicType
    {
        /// <summary>
        /// GetMusic turns this into Happy, Magic or Rhythmic, but never into None.
        /// </summary>
        Random = 0,
        Happy = 1,
        Magic = 2,
        Rhythmic = 3,
        None = 4,
    }

    public enum KeyboardType
    {
        Simple = 0,
        Full = 1,
    }

    public enum ScreenOrientationType
    {
        Portrait = 0,
        Landscape = 1,
        Portland = 2,
    }

    public enum ProfileStorageType
    {
        Preferences = 0,
        SaveManager = 1,
    }

    /// <summary>The platform's device orientation numbers, as the orientation keeper stores them.</summary>
    public enum DeviceOrientation
    {
        Unknown = 0,
        Portrait = 1,
        PortraitUpsideDown = 2,
        LandscapeLeft = 3,
        LandscapeRight = 4,
        AutoRotation = 5,
    }
}
