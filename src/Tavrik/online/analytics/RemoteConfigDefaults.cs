namespace Tavrik.Online.Analytics;

/// <summary>The built-in value of every remote key, in the order they are registered.</summary>
public static class RemoteConfigDefaults
{
    // One rewarded-ad unit per placement; the ad service maps them to its own provider.
    public const string FreeCoinsAdUnit = "tavrik-rewarded-free-coins";
    public const string FreeEnergyAdUnit = "tavrik-rewarded-free-energy";
    public const string DoubleRewardCoinAdUnit = "tavrik-rewarded-double-coin";
    public const string DoubleRewardEnergyAdUnit = "tavrik-rewarded-double-energy";
    public const string ContinueExamAdUnit = "tavrik-rewarded-continue-exam";

    public static IReadOnlyList<KeyValuePair<string, object>> Table { get; } =
    [
        new("gender_label_visibility", "hidden"),
        new("answers_same_pos", false),
        new("is_answer_complex_v2", false),
        new("show_play_for_max_answer", 4),
        new("show_delete_new_word", false),
        new("experiment_id", ""),
        new("max_fix_mistake", 1),
        new("skip_exam_fail", 0),
        new("auto_sync_frequency", 0),
        new("admob_free_coins", FreeCoinsAdUnit),
        new("admob_free_energy", FreeEnergyAdUnit),
        new("admob_double_reward_coin", DoubleRewardCoinAdUnit),
        new("admob_double_reward_energy", DoubleRewardEnergyAdUnit),
        new("admob_continue_exam", ContinueExamAdUnit),
        new("speaker_speed", 0f),
        new("close_all_tutorial", "none"),
        new("show_tutorial_steps", false),
        new("energy_speed", 300),
        new("energy_capacity", 2400),
        new("new_illustrations", false),
        new("do_not_show_ads", false),
        new("interstitial_uats", -1),
        new("interstitial_lts", -1),
        new("interstitial_lct", -1),
        new("cross_promo_time", 4320),
        new("cross_promo_repeat", 14400),
        new("hearts_for_write_exam", 0),
        new("next_lesson_from_same_level", false),
        new("hearts_for_exam", 0),
        new("initial_wordArticle", "WithArticle"),
        new("initial_coin", 500),
        new("initial_energy", 3000),
        new("initial_offline_time", 1800),
        new("initial_speaker", "Vessa"),
        new("lesson_price", 300),
        new("exam_price", 160),
        new("energy_price", 0.17f),
        new("exam_pass_price", 1000),
        new("exam_help_price", 70),
        new("exam_clock_price", 30),
        new("offline_time_per_ads", 1200),
        new("offline_time_limit", 5940),
        new("true_false_reward_amount", 180),
        new("true_false_reward_factor", 1.05f),
        new("true_false_penalty_amount", 0.1f),
        new("true_false_penalty_factor", 1.025f),
        new("true_false_max_affected_level", 30f),
    ];

    /// <summary>The table as the map that <see cref="IRemoteConfig.SetDefaultsAsync"/> takes.</summary>
    public static IReadOnlyDictionary<string, object> AsMap() => Table.ToDictionary(p => p.Key, p => p.Value);
}
