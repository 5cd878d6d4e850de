namespace Tavrik.Core.UserData;

public sealed partial class Profile
{
    public const string ActiveLevelListKey = "activeLevelListWrapper";

    /// <summary>Writes every stored field under its own name (the store decides when it reaches the disk).</summary>
    public void SaveToPreferences()
    {
        var p = PreferenceStore.instance;
        p.SetString(nameof(user), user);
        p.SetString(nameof(pass), pass);
        p.SetInt(nameof(stamp), stamp);
        p.SetInt(nameof(coin), coin);
        p.SetInt(nameof(energy), energy);
        p.SetString(nameof(nick), nick);
        PreferenceCodec.WriteEnum(p, nameof(gender), gender);
        PreferenceCodec.WriteEnum(p, nameof(course), course);
        PreferenceCodec.WriteEnum(p, nameof(language), language);
        PreferenceCodec.WriteEnum(p, nameof(transcripton), transcripton);
        PreferenceCodec.WriteEnum(p, nameof(speaker), speaker);
        p.SetFloat(nameof(speakerSpeed), speakerSpeed);
        PreferenceCodec.WriteEnum(p, nameof(wordArticle), wordArticle);
        PreferenceCodec.WriteEnum(p, nameof(music), music);
        PreferenceCodec.WriteEnum(p, nameof(keyboard), keyboard);
        PreferenceCodec.WriteJson(p, nameof(effects), effects);
        PreferenceCodec.WriteJson(p, nameof(volume), volume);
        PreferenceCodec.WriteLong(p, nameof(dateOfBirth), dateOfBirth);
        p.SetString(nameof(dictionaryVersion), dictionaryVersion);
        PreferenceCodec.WriteEnum(p, nameof(screenOrientation), screenOrientation);
        PreferenceCodec.WriteEnum(p, nameof(lastScreenOrientation), lastScreenOrientation);
        PreferenceCodec.WriteBool(p, nameof(isMusicMute), isMusicMute);
        PreferenceCodec.WriteBool(p, nameof(isNightMode), isNightMode);
        PreferenceCodec.WriteBool(p, nameof(isIllustrationVisible), isIllustrationVisible);
        PreferenceCodec.WriteBool(p, nameof(isUpppercase), isUpppercase);
        PreferenceCodec.WriteBool(p, nameof(isFirstTimeStart), isFirstTimeStart);
        p.SetInt(nameof(trueFalseBestResult), trueFalseBestResult);
        PreferenceCodec.WriteLong(p, nameof(pleaseRateGateTime), pleaseRateGateTime);
        PreferenceCodec.WriteLong(p, nameof(refillOfflineGateTime), refillOfflineGateTime);
        PreferenceCodec.WriteJson(p, nameof(readyForExamGateTime), readyForExamGateTime);
        PreferenceCodec.WriteJson(p, nameof(energySpeedData), energySpeedData);
        PreferenceCodec.WriteJson(p, nameof(energyCapacityData), energyCapacityData);
        PreferenceCodec.WriteLong(p, nameof(energyRefillTime), energyRefillTime);
        PreferenceCodec.WriteJson(p, ActiveLevelListKey, activeLevelList);
        PreferenceCodec.WriteLong(p, nameof(crossPromoGateTime), crossPromoGateTime);
        PreferenceCodec.WriteJson(p, nameof(userLevel), userLevel);
        PreferenceCodec.WriteJson(p, nameof(lessonProgress), lessonProgress);
        PreferenceCodec.WriteJson(p, nameof(wordProgress), wordProgress);
        PreferenceCodec.WriteJson(p, nameof(examFailStats), examFailStats);
        PreferenceCodec.WriteJson(p, nameof(tutorialData), tutorialData);
        PreferenceCodec.WriteJson(p, nameof(hintUsage), hintUsage);
        PreferenceCodec.WriteJson(p, nameof(expPoints), expPoints);
        PreferenceCodec.WriteJson(p, nameof(notification), notification);
        PreferenceCodec.WriteJson(p, nameof(ignoreWord), ignoreWord);
        PreferenceCodec.WriteBool(p, nameof(showLessonUserTop), showLessonUserTop);
        p.SetInt(nameof(offlineRunTime), offlineRunTime);
        PreferenceCodec.WriteLong(p, nameof(firstStartTime), firstStartTime);
        p.SetInt(nameof(lastSyncTime), lastSyncTime);
        p.SetString(nameof(recoverEmail), recoverEmail);
    }

    /// <summary>Reads every stored field with its current value as the default.</summary>
    public void LoadFromPreferences()
    {
        var p = PreferenceStore.instance;
        user = p.GetString(nameof(user), user);
        pass = p.GetString(nameof(pass), pass);
        stamp = p.GetInt(nameof(stamp), stamp);
        coin = p.GetInt(nameof(coin), coin);
        energy = p.GetInt(nameof(energy), energy);
        nick = p.GetString(nameof(nick), nick);
        gender = PreferenceCodec.ReadEnum(p, nameof(gender), gender);
        course = PreferenceCodec.ReadEnum(p, nameof(course), course);
        language = PreferenceCodec.ReadEnum(p, nameof(language), language);
        transcripton = PreferenceCodec.ReadEnum(p, nameof(transcripton), transcripton);
        speaker = PreferenceCodec.ReadEnum(p, nameof(speaker), speaker);
        speakerSpeed = p.GetFloat(nameof(speakerSpeed), speakerSpeed);
        wordArticle = PreferenceCodec.ReadEnum(p, nameof(wordArticle), wordArticle);
        music = PreferenceCodec.ReadEnum(p, nameof(music), music);
        keyboard = PreferenceCodec.ReadEnum(p, nameof(keyboard), keyboard);
        effects = PreferenceCodec.ReadJson(p, nameof(effects), effects);
        volume = PreferenceCodec.ReadJson(p, nameof(volume), volume);
        dateOfBirth = PreferenceCodec.ReadLong(p, nameof(dateOfBirth), dateOfBirth);
        dictionaryVersion = p.GetString(nameof(dictionaryVersion), dictionaryVersion);
        screenOrientation = PreferenceCodec.ReadEnum(p, nameof(screenOrientation), screenOrientation);
        lastScreenOrientation = PreferenceCodec.ReadEnum(p, nameof(lastScreenOrientation), lastScreenOrientation);
        isMusicMute = PreferenceCodec.ReadBool(p, nameof(isMusicMute), isMusicMute);
        isNightMode = PreferenceCodec.ReadBool(p, nameof(isNightMode), isNightMode);
        isIllustrationVisible = PreferenceCodec.ReadBool(p, nameof(isIllustrationVisible), isIllustrationVisible);
        isUpppercase = PreferenceCodec.ReadBool(p, nameof(isUpppercase), isUpppercase);
        isFirstTimeStart = PreferenceCodec.ReadBool(p, nameof(isFirstTimeStart), isFirstTimeStart);
        trueFalseBestResult = p.GetInt(nameof(trueFalseBestResult), trueFalseBestResult);
        pleaseRateGateTime = PreferenceCodec.ReadLong(p, nameof(pleaseRateGateTime), pleaseRateGateTime);
        refillOfflineGateTime = PreferenceCodec.ReadLong(p, nameof(refillOfflineGateTime), refillOfflineGateTime);
        readyForExamGateTime = PreferenceCodec.ReadList(p, nameof(readyForExamGateTime), readyForExamGateTime);
        energySpeedData = PreferenceCodec.ReadJson(p, nameof(energySpeedData), energySpeedData);
        energyCapacityData = PreferenceCodec.ReadJson(p, nameof(energyCapacityData), energyCapacityData);
        energyRefillTime = PreferenceCodec.ReadLong(p, nameof(energyRefillTime), energyRefillTime);
        activeLevelList = PreferenceCodec.ReadList(p, ActiveLevelListKey, activeLevelList);
        crossPromoGateTime = PreferenceCodec.ReadLong(p, nameof(crossPromoGateTime), crossPromoGateTime);
        userLevel = PreferenceCodec.ReadList(p, nameof(userLevel), userLevel);
        lessonProgress = PreferenceCodec.ReadList(p, nameof(lessonProgress), lessonProgress);
        wordProgress = PreferenceCodec.ReadList(p, nameof(wordProgress), wordProgress);
        examFailStats = PreferenceCodec.ReadList(p, nameof(examFailStats), examFailStats);
        tutorialData = PreferenceCodec.ReadList(p, nameof(tutorialData), tutorialData);
        hintUsage = PreferenceCodec.ReadList(p, nameof(hintUsage), hintUsage);
        expPoints = PreferenceCodec.ReadList(p, nameof(expPoints), expPoints);
        notification = PreferenceCodec.ReadJson(p, nameof(notification), notification);
        ignoreWord = PreferenceCodec.ReadList(p, nameof(ignoreWord), ignoreWord);
        showLessonUserTop = PreferenceCodec.ReadBool(p, nameof(showLessonUserTop), showLessonUserTop);
        offlineRunTime = p.GetInt(nameof(offlineRunTime), offlineRunTime);
        firstStartTime = PreferenceCodec.ReadLong(p, nameof(firstStartTime), firstStartTime);
        lastSyncTime = p.GetInt(nameof(lastSyncTime), lastSyncTime);
        recoverEmail = p.GetString(nameof(recoverEmail), recoverEmail);
        MendPerSkillLists();
    }

    // A stored list replaces the whole wrapper; one that lacks a skill's entry gets it back.
    private void MendPerSkillLists()
    {
        readyForExamGateTime.list = ProfileRepair.PerSkill(readyForExamGateTime.list!, [.. Skills.Select(s => new ReadyForExamType { skill = s })], r => r.skill);
        activeLevelList.list = ProfileRepair.PerSkill(activeLevelList.list!, [.. Skills.Select(s => new ActiveLevelType { skill = s })], r => r.skill);
        userLevel.list = ProfileRepair.PerSkill(userLevel.list!, NewUserLevels(), r => r.skill);
        lessonProgress.list = ProfileRepair.LessonLists(lessonProgress.list!, NewLessonLists());
        wordProgress.list = ProfileRepair.WordLists(wordProgress.list!, NewWordLists());
        examFailStats.list = ProfileRepair.ExamLists(examFailStats.list!, NewExamFailLists());
        ignoreWord.list = ProfileRepair.IgnoreLists(ignoreWord.list!, [.. Skills.Select(s => new IgnoreWordType { skill = s })]);
    }
}
