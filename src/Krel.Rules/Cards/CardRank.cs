namespace Krel.Rules;

/// <summary>Card ranks as they travel to the client. Myth is no catalog rank: it is a promoted legend.</summary>
public static class CardRank
{
    public const int Crude = 0;
    public const int Normal = 1;
    public const int Rare = 2;
    public const int Legend = 3;
    public const int Limited = 4;
    public const int Myth = 5;
}
