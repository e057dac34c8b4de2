/*
 * Holds the hex colours that the icon sets import with using static. Gold, Cyan and other names
 * also exist in Growth.Palette, in part with different values, so a file that imported both
 * classes could not use those names unqualified.
 */
namespace Krel.AssetGen.Icons;

/// <summary>The colours the icons share.</summary>
static class IconColors
{
    public const string Gold = "#FFC61A";
    public const string DeepGold = "#C98200";
    public const string Cyan = "#20D3FF";
    public const string Blue = "#3D84F5";
    public const string Red = "#FD204C";
    public const string Orange = "#FF7A1F";
    public const string Green = "#4FD37A";
    public const string Purple = "#B455F0";
    public const string Pink = "#FF8FA8";
    public const string Steel = "#D3DCF2";
    public const string Stone = "#9AA5C6";
    public const string Slate = "#56628F";
    public const string Wood = "#B5672B";
    public const string Tan = "#E39A45";
    public const string Cream = "#FFEFC6";
    public const string Glyph = "#E6ECFC";
}
