namespace Krel.Game.Data;

/// <summary>A text in English and Korean.</summary>
public sealed class EngKorContainer
{
    public string eng = "";
    public string kor = "";
}
