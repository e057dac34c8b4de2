using Krel.Rules;

namespace Krel.Game.Events;

/// <summary>The list of the gifts for rubies spent, and where the player stands in it.</summary>
public sealed class VIPRubyGiftListManagerScript : ListItemManagerScript
{
    public static readonly IReadOnlyList<int> rubyCuts = [.. RubyGift.Tiers.Select(gift => gift.Rubies)];
    public static readonly IReadOnlyList<int> crystalEarnings = [.. RubyGift.Tiers.Select(gift => gift.Crystals)];
    public static readonly IReadOnlyList<int> ruinTicketEarnings = [.. RubyGift.Tiers.Select(gift => gift.RuinTickets)];

    public static double Consumed => KrelClient.playerData.statistics.GetValueOrDefault("ruby")?.consume ?? 0;

    public static bool IsReached(int tier) => Consumed >= rubyCuts[tier];

    public static bool IsClaimed(int tier) => IsReached(tier) && KrelClient.playerData.preserve_purchases.Contains(RubyGift.ClaimKey(tier));

    /// <summary>The first tier that is still to reach or to claim.</summary>
    public static int? NextTier() => Enumerable.Range(0, rubyCuts.Count).Cast<int?>().FirstOrDefault(tier => !IsClaimed(tier!.Value));
}
