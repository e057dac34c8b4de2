/*
 * Sends ruby or crystal donations to the guild and writes the guild's new point total from the
 * answer. Both donations share one answer handler and hide the popup right after sending, without
 * waiting for the result. The static instance is set when the popup starts and cleared when it is
 * destroyed, so callers must expect null outside that span.
 */
using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The donation popup with its ruby and crystal tabs. It closes as soon as a donation is sent.</summary>
public sealed class GuildRubyDonationPopupScript : PopupObjectParent
{
    /// <summary>The open popup, through which the ruby tab donates.</summary>
    public static GuildRubyDonationPopupScript? instance;

    public required Label guildPointText;

    public static void ShowPopup() => PopupManager.instance.PopupWithAutoCancel(InGameIndex.guild_ruby_donation_popup, null);

    public override void PopupStart()
    {
        base.PopupStart();
        instance = this;
    }

    public override void PopupDestoryed()
    {
        base.PopupDestoryed();
        instance = null;
    }

    public void DonateRuby(int rubyCost)
    {
        // Zero or a negative cost sends nothing and leaves the popup open.
        if (rubyCost <= 0)
        {
            return;
        }

        KrelClient.GetInstance.DonateGuild(rubyCost, OnResponseDonateRuby);
        HidePopup();
    }

    public void DonateCrystal()
    {
        // Once the player data marks the crystal as donated, a press sends nothing and the popup
        // stays open.
        if (KrelClient.playerData.is_guild_crystal_donated)
        {
            return;
        }

        KrelClient.GetInstance.DonateGuildCrystal(OnResponseDonateRuby);
        HidePopup();
    }

    public void OnResponseDonateRuby(JSONObject res)
    {
        // A failed answer, or one without group_point, leaves the label unchanged.
        if (res.IsTrue("status") && res["group_point"] is { } points)
        {
            guildPointText.Text = ToStringWithUnit.GetValueForIndicator(points.ToString());
        }
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_ruby_donation_popup);
}
