namespace Krel.Dev.Bench;

/// <summary>A measurement of speed or allocation. The bench command finds its classes by reflection.</summary>
interface IBenchmark
{
    IEnumerable<Measurement> Run();
}
