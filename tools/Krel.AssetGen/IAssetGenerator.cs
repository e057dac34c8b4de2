namespace Krel.AssetGen;

/// <summary>Makes one family of assets, the same bytes on every run. Generators are found by reflection.</summary>
interface IAssetGenerator
{
    void Generate(AssetWriter output);
}
