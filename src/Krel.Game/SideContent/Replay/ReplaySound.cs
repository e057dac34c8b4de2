namespace Krel.Game.SideContent;

/// <summary>A sound of the replays: its side-content channel and its number in the clip table.</summary>
readonly record struct ReplaySound(int Channel, int Clip)
{
    public static ReplaySound Hit => new(0, 35);

    public static ReplaySound Defeat => new(1, 36);

    public static ReplaySound Victory => new(3, 39);

    public static ReplaySound RoadRoller => new(2, 40);

    public static ReplaySound SportsCar => new(2, 41);

    public static ReplaySound WitchCast => new(2, 42);

    public static ReplaySound WitchBlast => new(2, 43);

    public void Play() => EffectSoundManager.instance.PlaySubContentSound(Channel, Clip);
}
