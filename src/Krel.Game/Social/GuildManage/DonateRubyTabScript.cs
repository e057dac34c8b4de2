using Krel.Rules;

namespace Krel.Game.Social;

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
        if (Most <= rubyCost)
        {
            rubyCost = Most;
            targetInput.Text = rubyCost.Text();
        }

        ShowEarnings();
    }

    public void AddButtonClicked(int value)
    {
        targetInput.StepCount(value, Most);
        rubyCost = targetInput.ReadCount() ?? 0;
        ShowEarnings();
    }

    public void DonateRuby() => GuildRubyDonationPopupScript.instance?.DonateRuby(rubyCost);

    void ShowEarnings()
    {
        (memberPointEarn, guildPointEarn) = (rubyCost * GuildRules.MemberPointsPerRuby, rubyCost * GuildRules.GuildPointsPerRuby);
        consumeRubyText.Text = rubyCost.Text();
        earnMemberPointText.Text = ToStringWithUnit.GetValueWithUnit2(memberPointEarn);
        earnGuildPointText.Text = ToStringWithUnit.GetValueWithUnit2(guildPointEarn);
    }
}
