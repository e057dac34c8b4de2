using Krel.Rules;

namespace Krel.Server.Cards;

/// <summary>Reads the card that a request names.</summary>
static class CardArguments
{
    public static CardDefinition Card(this Arguments args, string name) => CardTable.Cards[args.Index(name, CardTable.Cards.Count)];
}
