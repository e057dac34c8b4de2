namespace Krel.Dev.Tour;

/// <summary>One feature's share of the tour. Legs are found by reflection, and each starts a game of its own.</summary>
interface ITourLeg
{
    Task PlayAsync(Album album);
}
