/*
 * Assembles a single object that carries all audio channels together with the EffectSoundManager
 * that drives them. The manager receives two path tables, one keyed by clip number and one keyed
 * by channel. Its OnCreate gathers the sources into an array, after which a source's place in that
 * array is its channel number.
 */
using static Krel.Game.Foundation.EffectSoundManager;

namespace Krel.Game.Foundation;

/// <summary>Builds the sound manager with its channels and its clip table.</summary>
public static class SoundView
{
    public static SceneObject Build() => new SceneObject("EffectSoundManager")
        .With(Enumerable.Range(0, ChannelCount).Select(channel => new AudioSource { Loop = channel == MusicChannel }))
        .With(new EffectSoundManager { sources = Clips(), presets = Presets() });

    /// <summary>
    /// Keys here are channels, not clip numbers: 4 is the level-up channel, while clip 4 is a buff
    /// sound. The manager's Effect indexes this table directly, so a channel it is asked for must
    /// have an entry or the lookup throws.
    /// </summary>
    static Dictionary<int, string> Presets() => new()
    {
        [BuffChannel] = "Sounds/upgrade_buff",
        [DeathThudChannel] = "Sounds/hero_death_thud",
        [DeathTuneChannel] = "Sounds/hero_death_tune",
        [LevelUpChannel] = "Sounds/level_up",
        [CardFlipChannel] = "Sounds/card_flip",
        [CardDropChannel] = "Sounds/card_drop",
    };

    /// <summary>
    /// Keys must agree with BGMIndexes, UISFXIndex and the numbers inside EffectSoundManager. A
    /// number without an entry yields a null clip, not an exception. Key 6 is skipped by
    /// PlaySkillBuffSound, which raises draws above 5 by one, so a draw of 6 plays clip 7.
    /// </summary>
    static Dictionary<int, string> Clips() => new()
    {
        [0] = "Sounds/music_login",
        [1] = "Sounds/music_main",
        [2] = "Sounds/music_ruin",
        [3] = "Sounds/skill_buff_1",
        [4] = "Sounds/skill_buff_2",
        [5] = "Sounds/skill_buff_3",
        [7] = "Sounds/skill_buff_4",
        [8] = "Sounds/skill_buff_5",
        [9] = "Sounds/skill_buff_6",
        [10] = "Sounds/skill_buff_7",
        [12] = "Sounds/enemy_hit",
        [15] = "Sounds/alert",
        [16] = "Sounds/get_reward",
        [17] = "Sounds/button_click",
        [18] = "Sounds/pop_click",
        [19] = "Sounds/change_tab",
        [20] = "Sounds/shop_tab_open",
        [21] = "Sounds/card_detail_info",
        [22] = "Sounds/gacha_entrance",
        [23] = "Sounds/gacha_open_latch",
        [24] = "Sounds/gacha_open_shine",
        [25] = "Sounds/gacha_card_open",
        [26] = "Sounds/gacha_rank_crude",
        [27] = "Sounds/gacha_rank_normal",
        [28] = "Sounds/gacha_rank_rare",
        [29] = "Sounds/gacha_rank_legendary",
        [30] = "Sounds/gacha_rank_limited",
        [31] = "Sounds/gacha_rank_myth",
        [35] = "Sounds/replay_hit",
        [36] = "Sounds/replay_defeat",
        [37] = "Sounds/music_boss",
        [38] = "Sounds/start_sword",
        [39] = "Sounds/replay_victory",
        [40] = "Sounds/road_roller",
        [41] = "Sounds/sports_car",
        [42] = "Sounds/witch_cast",
        [43] = "Sounds/witch_blast",
        [44] = "Sounds/weapon_upgrade_start",
        [45] = "Sounds/weapon_success_first",
        [46] = "Sounds/weapon_success_background",
        [47] = "Sounds/weapon_success_second",
        [48] = "Sounds/weapon_failed",
        [49] = "Sounds/god_upgrade",
    };
}
