/*
 * Takes a guild donation in rubies or crystals and sends it to the server. The ruby tab turns its
 * input field into an amount, shows what that would earn and passes it to the open popup through
 * the static instance. The crystal tab shows whether today's donation is already made. Both kinds
 * are sent by the popup, which hides without waiting for the reply, and one shared handler writes
 * the new guild points.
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
        // Clearing the reference turns the ruby tab's null-conditional call into a no-op once the
        // popup is gone.
        instance = null;
    }

    public void DonateRuby(int rubyCost)
    {
        // With no amount chosen, nothing is sent and the popup stays open.
        if (rubyCost <= 0)
        {
            return;
        }

        KrelClient.GetInstance.DonateGuild(rubyCost, OnResponseDonateRuby);
        HidePopup();
    }

    public void DonateCrystal()
    {
        if (KrelClient.playerData.is_guild_crystal_donated)
        {
            return;
        }

        KrelClient.GetInstance.DonateGuildCrystal(OnResponseDonateRuby);
        HidePopup();
    }

    public void OnResponseDonateRuby(JSONObject res)
    {
        if (res.IsTrue("status") && res["group_point"] is { } points)
        {
            guildPointText.Text = ToStringWithUnit.GetValueForIndicator(points.ToString());
        }
    }

    public void HidePopup() => PopupManager.instance.HidePopup(InGameIndex.guild_ruby_donation_popup);
}

/// <summary>Any number of rubies, cut to the balance, and the member and guild points they earn.</summary>
public sealed class DonateRubyTabScript : Component
{
    public required InputField targetInput;
    public required Label earnMemberPointText;
    public required Label earnGuildPointText;
    public required Label consumeRubyText;
    public int rubyCost;
    public int memberPointEarn;
    public int guildPointEarn;

    /// <summary>The most rubies that can be given at once: the balance, and no more than the earnings can count.</summary>
    static int Most => Math.Min(AmountInput.Affordable(KrelClient.playerData.ruby), int.MaxValue / GuildRules.MemberPointsPerRuby);

    protected override void OnEnable()
    {
        earnMemberPointText.Text = earnGuildPointText.Text = consumeRubyText.Text = "0";
        ValueChanged(targetInput.Text);
    }

    public void ValueChanged(string input)
    {
        if (targetInput.ReadCount() is not { } count)
        {
            return;
        }

        rubyCost = count;
        // An amount over the cap is also written back to the field, so the player sees what will
        // be sent: with Most at 50, typing 80 leaves 50.
        if (Most <= rubyCost)
        {
            rubyCost = Most;
            targetInput.Text = rubyCost.Text();
        }

        ShowEarnings();
    }

    public void AddButtonClicked(int value)
    {
        // The step acts on the field, so the amount is read back from there, with 0 for a field
        // that holds no count.
        targetInput.StepCount(value, Most);
        rubyCost = targetInput.ReadCount() ?? 0;
        ShowEarnings();
    }

    public void DonateRuby() => GuildRubyDonationPopupScript.instance?.DonateRuby(rubyCost);

    /// <summary>
    /// Most keeps the member-point product within int: a rate of 10 would cap the rubies at
    /// 214748364, which earn 2147483640.
    /// </summary>
    void ShowEarnings()
    {
        (memberPointEarn, guildPointEarn) = (rubyCost * GuildRules.MemberPointsPerRuby, rubyCost * GuildRules.GuildPointsPerRuby);
        consumeRubyText.Text = rubyCost.Text();
        earnMemberPointText.Text = ToStringWithUnit.GetValueWithUnit2(memberPointEarn);
        earnGuildPointText.Text = ToStringWithUnit.GetValueWithUnit2(guildPointEarn);
    }
}

/// <summary>The crystal donation, once a day.</summary>
public sealed class CrystalDonateTabScript() : AutoUiUpdater("is_guild_crystal_donated")
{
    public required Button confirmButton;
    public required Label contextText;

    /// <summary>
    /// The passed values are ignored, and the flag is read from playerData at each update.
    /// </summary>
    public override void ReflectionUpdate(List<object> values)
    {
        var donated = KrelClient.playerData.is_guild_crystal_donated;
        confirmButton.Interactable = !donated;
        contextText.Text = donated ? "<color=#FF0000>오늘 이미 기부하셨습니다.</color>" : "크리스탈 기부는 1일 1회만 가능합니다.";
    }
}
