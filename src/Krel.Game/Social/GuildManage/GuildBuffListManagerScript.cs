using Krel.Rules;

namespace Krel.Game.Social;

/// <summary>The buff table: keys, effect per level and base cost come from the rules that the server charges by.</summary>
public sealed class GuildBuffListManagerScript : ListItemManagerScript
{
    public const int MaxLevel = GuildBuff.MaxLevel;

    public IReadOnlyList<string> buffKeyOrder = [.. GuildBuff.All.Select(buff => buff.Key)];
    public IReadOnlyList<float> effects = [.. GuildBuff.All.Select(buff => buff.PercentPerLevel)];
    public IReadOnlyList<float> costs = [.. GuildBuff.All.Select(buff => buff.BaseCost)];
    public IReadOnlyList<int> guildLevelLimitation = [.. GuildBuff.All.Select(buff => buff.OpensAt)];
    public IReadOnlyList<Sprite?> guildBuffImages = [.. GuildBuff.All.Select((_, i) => Assets.Sprite("GuildBuffs/" + i.Text()))];
    public IReadOnlyList<int> guildBuffLevel = [.. GuildBuff.All.Select(_ => 0)];
    public int groupLevel;
    public GuildBuffPopupScript? targetGuildBuffPopupScript;
}
