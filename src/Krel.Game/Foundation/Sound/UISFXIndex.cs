/*
 * Values are cast to int and looked up in the clip table that SoundView builds, where music and
 * battle clips share the same numbering, so a new member needs a free number and an entry there.
 */
namespace Krel.Game.Foundation;

/// <summary>The menu sounds' numbers in the clip table.</summary>
public enum UISFXIndex
{
    alert = 15,
    get_reward = 16,
    button_click = 17,
    pop_click = 18,
    change_tab = 19,
    shop_tab_open = 20,
    card_detail_info = 21,
    gacha_entrance = 22,
    gacha_open_1 = 23,
    gacha_open_2 = 24,
    gacha_detail_open = 25,
    gacha_detail_last_crude = 26,
    gacha_detail_info_normal = 27,
    gacha_detail_info_rare = 28,
    gacha_detail_info_legendary = 29,
    gacha_detail_info_limited = 30,
    krel_start_sword_sound = 38,
    weapon_upgrade_start = 44,
    weapon_success_first = 45,
    weapon_success_background = 46,
    weapon_success_second = 47,
    weapon_failed = 48,
    god_upgrade = 49,
}
