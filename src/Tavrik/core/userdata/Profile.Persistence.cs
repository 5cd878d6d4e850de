/*
 * Saves and loads the profile through one of two stores and converts it to and from the save file
 * object. Save and Load read the profileStorage switch at each call and go either to SaveManager
 * or to the preference methods, so changing the switch moves no data by itself: a Save afterwards
 * fills the newly named store. SaveDataTo and LoadDataFrom are a pair, and a field added to one
 * needs its line in the other. ResetData changes memory only and leaves saving to its caller.
 */
namespace Tavrik.Core.UserData;

public sealed partial class Profile
{
    /// <summary>
    /// The switch is kept in the preference store in both modes, since it has to be readable before
    /// the store is chosen.
    /// </summary>
    public const string ProfileStorageKey = "profileStorage";

    /// <summary>Names the store that <see cref="Save"/> and <see cref="Load"/> use; absent reads as Preferences.</summary>
    public ProfileStorageType profileStorage
    {
        get => PreferenceCodec.ReadEnum(PreferenceStore.instance, ProfileStorageKey, ProfileStorageType.Preferences);
        set => PreferenceCodec.WriteEnum(PreferenceStore.instance, ProfileStorageKey, value);
    }

    /// <summary>Stores the whole profile in the store that the switch names.</summary>
    public void Save()
    {
        if (profileStorage == ProfileStorageType.SaveManager)
        {
            // Only this branch needs the separate course write below; the preference branch stores
            // the course with the other fields.
            SaveManager.Save(SaveFileSingleton<ProfileSaveFile>.instance, this);

            // The save file has no course; the preference store keeps it across restarts.
            PreferenceCodec.WriteEnum(PreferenceStore.instance, nameof(course), course);
        }
        else
        {
            SaveToPreferences();
        }

        // Runs after either branch, so the cloud course is set on each save whichever store is in
        // use; Load does not do it.
        SetCloudCourse(logUnknown: false);
    }

    /// <summary>Replaces the values in place from the store that the switch names.</summary>
    public void Load()
    {
        if (profileStorage == ProfileStorageType.SaveManager)
        {
            SaveManager.Load(SaveFileSingleton<ProfileSaveFile>.instance, this);
        }
        else
        {
            LoadFromPreferences();
        }
    }

    /// <summary>
    /// The lists, the sound, notification and bonus records are the profile's own objects, not
    /// copies. A change to one of them before the file is written therefore shows up in the file.
    /// The course is left out here, so Save stores it apart.
    /// </summary>
    public ProfileSaveFile SaveDataTo() => new()
    {
        appVersion = BuildInfo.AppVersion,
        user = user,
        pass = pass,
        coin = coin,
        energy = energy,
        offlineRunTime = offlineRunTime,
        stamp = stamp,
        language = language,
        transcripton = transcripton,
        wordArticle = wordArticle,
        keyboard = keyboard,
        dictionaryVersion = dictionaryVersion,
        music = music,
        volume = volume,
        speaker = speaker,
        speakerSpeed = speakerSpeed,
        isFirstTimeStart = isFirstTimeStart,
        effects = effects,
        isMusicMute = isMusicMute,
        isNightMode = isNightMode,
        isIllustrationVisible = isIllustrationVisible,
        isUpppercase = isUpppercase,
        showLessonUserTop = showLessonUserTop,
        notification = notification,
        screenOrientation = screenOrientation,
        lastScreenOrientation = lastScreenOrientation,
        nick = nick,
        gender = gender,
        dateOfBirth = dateOfBirth,
        userLevel = userLevel.list,
        lessonProgress = lessonProgress.list,
        wordProgress = wordProgress.list,
        examFailStats = examFailStats.list,
        tutorialData = tutorialData.list,
        expPoints = expPoints.list,
        hintUsage = hintUsage.list,
        activeLevelList = activeLevelList.list,
        ignoreWord = ignoreWord.list,
        trueFalseBestResult = trueFalseBestResult,
        pleaseRateGateTime = pleaseRateGateTime,
        readyForExamGateTime = readyForExamGateTime.list,
        refillOfflineGateTime = refillOfflineGateTime,
        energyRefillTime = energyRefillTime,
        crossPromoGateTime = crossPromoGateTime,
        firstStartTime = firstStartTime,
        lastSyncTime = lastSyncTime,
        recoverEmail = recoverEmail,
        energySpeedData = energySpeedData,
        energyCapacityData = energyCapacityData,
    };

    /// <summary>
    /// Applies a parsed save file. The course is not in it and keeps its value. A record, list or
    /// skill entry that the file lacks, or an enumeration value outside its members, keeps the
    /// current value, so no later lookup meets a hole.
    /// </summary>
    public void LoadDataFrom(ProfileSaveFile saveFile)
    {
        // Null keeps the current text, while an empty string is taken over. Plain numbers and
        // flags have no such test: whatever the parsed file holds, 0 and false included, replaces
        // the current value.
        user = saveFile.user ?? user;
        pass = saveFile.pass ?? pass;
        coin = saveFile.coin;
        energy = saveFile.energy;
        offlineRunTime = saveFile.offlineRunTime;
        stamp = saveFile.stamp;
        // The second argument is the fallback, so a number that no member has leaves the setting
        // as it was.
        language = ProfileRepair.Member(saveFile.language, language);
        transcripton = ProfileRepair.Member(saveFile.transcripton, transcripton);
        wordArticle = ProfileRepair.Member(saveFile.wordArticle, wordArticle);
        keyboard = ProfileRepair.Member(saveFile.keyboard, keyboard);
        // Here an empty text counts as missing too, so a known version is not lost to a blank one.
        dictionaryVersion = string.IsNullOrEmpty(saveFile.dictionaryVersion) ? dictionaryVersion : saveFile.dictionaryVersion;
        music = ProfileRepair.Member(saveFile.music, music);
        // The record is taken whole or not at all; its single values are not merged.
        volume = saveFile.volume ?? volume;
        speaker = ProfileRepair.Member(saveFile.speaker, speaker);
        speakerSpeed = saveFile.speakerSpeed;
        isFirstTimeStart = saveFile.isFirstTimeStart;
        effects = saveFile.effects ?? effects;
        isMusicMute = saveFile.isMusicMute;
        isNightMode = saveFile.isNightMode;
        isIllustrationVisible = saveFile.isIllustrationVisible;
        isUpppercase = saveFile.isUpppercase;
        showLessonUserTop = saveFile.showLessonUserTop;
        notification = saveFile.notification ?? notification;
        screenOrientation = ProfileRepair.Member(saveFile.screenOrientation, screenOrientation);
        lastScreenOrientation = ProfileRepair.Member(saveFile.lastScreenOrientation, lastScreenOrientation);
        nick = saveFile.nick ?? nick;
        gender = ProfileRepair.Member(saveFile.gender, gender);
        dateOfBirth = saveFile.dateOfBirth;
        // Two fallbacks work together. A null or empty list is first replaced by the current one,
        // then a skill missing from a partial list is filled from the current one. If the file has
        // only Learn at level 4 and the profile has Learn 1 and Listen 2, the result is Learn 4
        // and Listen 2.
        userLevel.list = ProfileRepair.PerSkill(SaveDataOrDefault(saveFile.userLevel, userLevel.list!), userLevel.list!, r => r.skill);
        lessonProgress.list = ProfileRepair.LessonLists(SaveDataOrDefault(saveFile.lessonProgress, lessonProgress.list!), lessonProgress.list!);
        wordProgress.list = ProfileRepair.WordLists(SaveDataOrDefault(saveFile.wordProgress, wordProgress.list!), wordProgress.list!);
        examFailStats.list = ProfileRepair.ExamLists(SaveDataOrDefault(saveFile.examFailStats, examFailStats.list!), examFailStats.list!);
        // This list and the next two have no fixed entry per skill, so no missing entries are
        // filled in; only null texts are turned into empty ones, which keeps comparisons by name,
        // date or key working.
        tutorialData.list = ProfileRepair.NoNulls(SaveDataOrDefault(saveFile.tutorialData, tutorialData.list!), t => t.name ??= "");
        expPoints.list = ProfileRepair.NoNulls(SaveDataOrDefault(saveFile.expPoints, expPoints.list!), e => e.date ??= "");
        hintUsage.list = ProfileRepair.NoNulls(SaveDataOrDefault(saveFile.hintUsage, hintUsage.list!), h => h.key ??= "");
        activeLevelList.list = ProfileRepair.PerSkill(SaveDataOrDefault(saveFile.activeLevelList, activeLevelList.list!), activeLevelList.list!, r => r.skill);
        ignoreWord.list = ProfileRepair.IgnoreLists(SaveDataOrDefault(saveFile.ignoreWord, ignoreWord.list!), ignoreWord.list!);
        trueFalseBestResult = saveFile.trueFalseBestResult;
        // Gates are absolute ticks, so one that passed while the app was closed is open right
        // after loading.
        pleaseRateGateTime = saveFile.pleaseRateGateTime;
        readyForExamGateTime.list = ProfileRepair.PerSkill(SaveDataOrDefault(saveFile.readyForExamGateTime, readyForExamGateTime.list!), readyForExamGateTime.list!, r => r.skill);
        refillOfflineGateTime = saveFile.refillOfflineGateTime;
        // GetEnergyAutoRefill counts from this time, so the hours the app was closed earn energy
        // too.
        energyRefillTime = saveFile.energyRefillTime;
        crossPromoGateTime = saveFile.crossPromoGateTime;
        firstStartTime = saveFile.firstStartTime;
        lastSyncTime = saveFile.lastSyncTime;
        recoverEmail = saveFile.recoverEmail ?? recoverEmail;
        // An expired bonus may be loaded as it is, because the factor getters compare the expiry
        // with now and answer 1 once it has passed.
        energySpeedData = saveFile.energySpeedData ?? energySpeedData;
        energyCapacityData = saveFile.energyCapacityData ?? energyCapacityData;
    }

    /// <summary>The owner reset: wallet and progress back to their start; settings, gates and tutorials stay.</summary>
    public void ResetData()
    {
        coin = DefaultCoin;
        energy = DefaultEnergy;
        offlineRunTime = DefaultOfflineRunTime;
        // From here the existing entries and lists are emptied in place, so the entry for each
        // skill survives and lookups still find it. Whatever shares these lists, such as a save
        // file object made earlier, is emptied with them. DeleteProfileProgress puts in new lists
        // instead.
        userLevel.list!.ForEach(l => l.level = 1);
        lessonProgress.list!.ForEach(l => l.lessonList.Clear());
        wordProgress.list!.ForEach(l => l.wordList.Clear());
        examFailStats.list!.ForEach(l => l.examList.Clear());
        // Experience, active levels and ignored words are cleared here too, though
        // DeleteProfileProgress keeps them.
        expPoints.list!.Clear();
        // 0 is also what GetActiveLevel answers when there is no entry.
        activeLevelList.list!.ForEach(l => l.level = 0);
        ignoreWord.list!.ForEach(l => l.wordIdList.Clear());
        trueFalseBestResult = 0;
    }

    /// <summary>
    /// An empty list counts as missing, so loading one does not clear a list that has entries. The
    /// result is one of the two arguments itself, not a copy.
    /// </summary>
    public static List<T> SaveDataOrDefault<T>(List<T>? saveData, List<T> defaultValue) =>
        saveData is { Count: > 0 } ? saveData : defaultValue;

    /// <summary>Switches the interface language; the Mexican and Brazilian texts are those of "es" and "pt".</summary>
    public void ChangeInterfaceLanguage(string code)
    {
        // Only the argument is mapped, and any other code passes unchanged; the profile's language
        // field is not touched here.
        code = code == "mx" ? "es" : code;
        code = code == "br" ? "pt" : code;
        InterfaceLanguage.Switch(code);
    }
}
