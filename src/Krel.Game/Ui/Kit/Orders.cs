/*
 * Fixes the stacking of layers by number: MainMenuView passes Menu (20) to its canvas, so Popups
 * (70) lie over it and TutorialGuide (75) over those. Only the relative order matters, and the
 * gaps leave room to insert a layer without renumbering.
 */
namespace Krel.Game.Ui;

/// <summary>The order of every camera and canvas, from back to front.</summary>
public static class Orders
{
    public const int Stage = 0;
    public const int Hud = 10;
    public const int FlyingCards = 15;
    public const int Menu = 20;
    public const int StageButtons = 25;
    public const int HudDetails = 27;
    public const int Replay = 30;
    public const int Gacha = 40;
    public const int CardViewBack = 50;
    public const int CardViewCards = 51;
    public const int CardViewFront = 52;
    public const int Tutorial = 60;
    public const int TutorialEmphasis = 61;
    public const int TutorialControls = 62;
    public const int DraggedCard = 65;
    public const int Popups = 70;
    public const int TutorialGuide = 75;
    public const int Notices = 80;
    public const int Sleep = 90;
    public const int Advert = 95;
    public const int Loading = 100;
}
