using System.Globalization;

namespace Krel.Game.Foundation;

/// <summary>Holds the card pictures, the card frames and the costume sheets for the life of the process.</summary>
public sealed class ResourceLoadManager : Component
{
    public static ResourceLoadManager instance = null!;

    /// <summary>By card id.</summary>
    public Sprite[] cardEffectSprites = [];

    /// <summary>By card rank.</summary>
    public List<Sprite> cardBackgroundSprites = [];

    readonly Dictionary<int, Sprite[]> costumeSprites = [];

    public void LoadSprites()
    {
        cardEffectSprites = [.. Numbered("SkillImage")];
        cardBackgroundSprites = [.. Numbered("Card")];
    }

    public Sprite[] LoadCostume(int costumeIndex) => costumeSprites.TryGetValue(costumeIndex, out var sheet)
        ? sheet
        : costumeSprites[costumeIndex] = Assets.Sheet($"Characters/{costumeIndex}");

    protected override void OnCreate()
    {
        if (this.BecomeKeptInstance(ref instance))
        {
            LoadSprites();
        }
    }

    static IEnumerable<Sprite> Numbered(string folder) =>
        Assets.Sheet(folder).OrderBy(sprite => int.Parse(sprite.Name, CultureInfo.InvariantCulture));
}
