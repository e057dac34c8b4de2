/*
 * Supplies hex colour strings that the drawing code of this namespace imports with using static
 * and passes to fills, lines and gradients. They are constants, so one edited value recolours each
 * drawing that names it.
 */
namespace Krel.AssetGen.Growth;

/// <summary>The materials that weapons, pets and relics are painted in.</summary>
static class Palette
{
    public const string Wood = "#B9783F", Bark = "#7F4F2E", Tan = "#E8B877", Cream = "#FFF0CF", Snow = "#F2F6FF";
    public const string Stone = "#929BB0", Iron = "#6C7898", Steel = "#BFCDE6", Night = "#454A78", Gold = "#FFC61F";
    public const string Red = "#F5304F", Wine = "#9C1F48", Orange = "#FF8A2A", Yellow = "#FFE560", Pink = "#FF8FB8";
    public const string Green = "#4FC86A", Lime = "#A8E85A", Teal = "#25C9B0", Cyan = "#20D3FF", Ice = "#9CEEFF";
    public const string Blue = "#3E7BF0", Violet = "#B45CF2", Indigo = "#5B3FC4", Magenta = "#FF45C8";
}
