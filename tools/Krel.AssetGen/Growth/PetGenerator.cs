namespace Krel.AssetGen.Growth;

/// <summary>The pets in the order they unlock: animals first, then creatures of legend.</summary>
sealed class PetGenerator : IAssetGenerator
{
    public void Generate(AssetWriter output)
    {
        Exhibit[] pets = [.. AnimalPets.All, .. FabledPets.All];
        foreach (var (id, pet) in pets.Index())
        {
            output.Picture($"Pets/{id}", new Picture(192, 192, 5.5).Placed(96, 96, 0.97, 0, pet.Draw));
        }

        Exhibit.WriteNames(output, "pet_names", "pet_name_", pets);
    }
}
