/*
 * Keeps the profile in the preference store, one key per field. Saving and loading walk the same
 * list in ExchangePreferences, and the write flag of PreferenceFields decides the direction, so
 * the two cannot drift apart in keys or types. Loading has a second step that restores missing
 * skill entries. Most keys are the field names themselves, so renaming a field also changes where
 * its value is looked for.
 */
namespace Tavrik.Core.UserData;

public sealed partial class Profile
{
    /// <summary>
    /// Differs from the field name activeLevelList, so it is spelled out; changing it would leave
    /// lists already stored under this key unread.
    /// </summary>
    public const string ActiveLevelListKey = "activeLevelListWrapper";

    /// <summary>Writes every stored field under its own name (the store decides when it reaches the disk).</summary>
    public void SaveToPreferences() => ExchangePreferences(new PreferenceFields(PreferenceStore.instance, write: true));

    /// <summary>Reads every stored field with its current value as the default.</summary>
    public void LoadFromPreferences()
    {
        // Reading comes first because it can replace whole wrappers; entries mended earlier would
        // be lost with them.
        ExchangePreferences(new PreferenceFields(PreferenceStore.instance, write: false));
        MendPerSkillLists();
    }

    // The one list of stored fields and their keys, walked both ways.
    private void ExchangePreferences(PreferenceFields fields)
    {
        // Fields go by reference because a read assigns them through the same call that a write
        // takes them from. A new field needs one line here, and also one in SaveDataTo and in
        // LoadDataFrom to survive in the other store.
        fields.Text(nameof(user), ref user);
        fields.Text(nameof(pass), ref pass);
        fields.Int(nameof(stamp), ref stamp);
        fields.Int(nameof(coin), ref coin);
        fields.Int(nameof(energy), ref energy);
        fields.Text(nameof(nick), ref nick);
        fields.Enum(nameof(gender), ref gender);
        // Save writes the course under this same key when the save file is in use, so both modes
        // share one stored course.
        fields.Enum(nameof(course), ref course);
        fields.Enum(nameof(language), ref language);
        fields.Enum(nameof(transcripton), ref transcripton);
        fields.Enum(nameof(speaker), ref speaker);
        fields.Float(nameof(speakerSpeed), ref speakerSpeed);
        fields.Enum(nameof(wordArticle), ref wordArticle);
        fields.Enum(nameof(music), ref music);
        fields.Enum(nameof(keyboard), ref keyboard);
        fields.Json(nameof(effects), ref effects);
        fields.Json(nameof(volume), ref volume);
        fields.Long(nameof(dateOfBirth), ref dateOfBirth);
        fields.Text(nameof(dictionaryVersion), ref dictionaryVersion);
        fields.Enum(nameof(screenOrientation), ref screenOrientation);
        fields.Enum(nameof(lastScreenOrientation), ref lastScreenOrientation);
        fields.Bool(nameof(isMusicMute), ref isMusicMute);
        fields.Bool(nameof(isNightMode), ref isNightMode);
        fields.Bool(nameof(isIllustrationVisible), ref isIllustrationVisible);
        fields.Bool(nameof(isUpppercase), ref isUpppercase);
        fields.Bool(nameof(isFirstTimeStart), ref isFirstTimeStart);
        fields.Int(nameof(trueFalseBestResult), ref trueFalseBestResult);
        fields.Long(nameof(pleaseRateGateTime), ref pleaseRateGateTime);
        fields.Long(nameof(refillOfflineGateTime), ref refillOfflineGateTime);
        fields.List(nameof(readyForExamGateTime), ref readyForExamGateTime);
        fields.Json(nameof(energySpeedData), ref energySpeedData);
        fields.Json(nameof(energyCapacityData), ref energyCapacityData);
        fields.Long(nameof(energyRefillTime), ref energyRefillTime);
        // The only field here whose key is not its own name.
        fields.List(ActiveLevelListKey, ref activeLevelList);
        fields.Long(nameof(crossPromoGateTime), ref crossPromoGateTime);
        fields.List(nameof(userLevel), ref userLevel);
        fields.List(nameof(lessonProgress), ref lessonProgress);
        fields.List(nameof(wordProgress), ref wordProgress);
        fields.List(nameof(examFailStats), ref examFailStats);
        fields.List(nameof(tutorialData), ref tutorialData);
        fields.List(nameof(hintUsage), ref hintUsage);
        fields.List(nameof(expPoints), ref expPoints);
        fields.Json(nameof(notification), ref notification);
        fields.List(nameof(ignoreWord), ref ignoreWord);
        fields.Bool(nameof(showLessonUserTop), ref showLessonUserTop);
        fields.Int(nameof(offlineRunTime), ref offlineRunTime);
        fields.Long(nameof(firstStartTime), ref firstStartTime);
        fields.Int(nameof(lastSyncTime), ref lastSyncTime);
        fields.Text(nameof(recoverEmail), ref recoverEmail);
    }

    // A stored list replaces the whole wrapper; one that lacks a skill's entry gets it back.
    private void MendPerSkillLists()
    {
        // The fallbacks are new entries, not current values as in LoadDataFrom, since the previous
        // list may already have been replaced by the read. If the stored list has Learn and Write
        // but no Listen, Listen gets a fresh entry and the other two keep theirs.
        readyForExamGateTime.list = ProfileRepair.PerSkill(readyForExamGateTime.list!, [.. Skills.Select(s => new ReadyForExamType { skill = s })], r => r.skill);
        activeLevelList.list = ProfileRepair.PerSkill(activeLevelList.list!, [.. Skills.Select(s => new ActiveLevelType { skill = s })], r => r.skill);
        // The fallbacks come from the same builders that DeleteProfileProgress uses, so a restored
        // skill starts like one after a progress reset.
        userLevel.list = ProfileRepair.PerSkill(userLevel.list!, NewUserLevels(), r => r.skill);
        lessonProgress.list = ProfileRepair.LessonLists(lessonProgress.list!, NewLessonLists());
        wordProgress.list = ProfileRepair.WordLists(wordProgress.list!, NewWordLists());
        examFailStats.list = ProfileRepair.ExamLists(examFailStats.list!, NewExamFailLists());
        // Without an entry for the skill, IgnoreList would throw at its First call, as would the
        // lesson and exam lookups. Tutorials, tips and experience need no such step: their code
        // copes with a record that is not there.
        ignoreWord.list = ProfileRepair.IgnoreLists(ignoreWord.list!, [.. Skills.Select(s => new IgnoreWordType { skill = s })]);
    }
}
