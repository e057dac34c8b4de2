namespace Krel.Server.Quests;

/// <summary>A staged quest. The client reads its number at <paramref name="Path"/>, the server through <paramref name="Value"/>.</summary>
sealed record Quest(string Id, string ValueName, string Path, Func<Account, double> Value, double[] Goals)
{
    public QuestPrize Prize { get; init; } = QuestPrize.Crystals;

    public bool IsDue(Account account) => account.QuestProgress[Id].QuestIndex is var stage && stage < Goals.Length && Value(account) >= Goals[stage];

    public QuestProgress At(int stage) => new()
    {
        TargetValueStack = Path,
        TargetValueName = ValueName,
        Goal = [.. Goals],
        QuestIndex = stage,
        RewardValueName = Prize.Name,
        RewardValue = [.. Goals.Select((_, each) => (double)Prize.Amount(each))],
        RewardUnitString = Prize.Unit,
    };
}
