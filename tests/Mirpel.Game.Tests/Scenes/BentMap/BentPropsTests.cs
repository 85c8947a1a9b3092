namespace Mirpel.Game.Tests;

public sealed class BentPropsTests
{
    /// <summary>The petals' colour is the caller's; the centre is always the palette's yellow.</summary>
    const int Petals = 0xFF77B4, Centre = 0xFFD84A;

    /// <summary>How far behind the first each of the three flowers stands, for a size of 1. Each faces the camera (-z).</summary>
    static readonly float[] Rows = [0, 0.2f, -0.15f];

    /// <summary>
    /// The map plants flowers from 1.2 to 1.6 in size; a centre at one fixed height sank under the larger ones' petals.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.2f)]
    [InlineData(1.6f)]
    [InlineData(2.5f)]
    public void Each_flower_wears_its_yellow_centre_on_the_middle_of_its_petals_at_any_size(float size)
    {
        var vertices = BentProps.Build(mesh => mesh.Flowers(Vector3.Zero, Petals, size)).Vertices;

        foreach (var index in Enumerable.Range(0, Rows.Length))
        {
            var (petals, centre) = (Of(Petals), Of(Centre));
            Assert.NotEmpty(centre);
            var (low, high) = (petals.Min(point => point.Y), petals.Max(point => point.Y));
            Assert.InRange(centre.Average(point => point.Y), (low + high) / 2 - 0.01f * size, (low + high) / 2 + 0.01f * size);
            Assert.True(centre.Max(point => point.Z) <= petals.Min(point => point.Z),
                $"Flower {index}'s centre lies inside its petals.");

            List<Vector3> Of(int colour) =>
            [
                .. vertices.Where(vertex => ((vertex.Red << 16) | (vertex.Green << 8) | vertex.Blue) == colour)
                    .Select(vertex => vertex.Position)
                    .Where(point => Nearest(point.Z) == index),
            ];
        }

        int Nearest(float z) => Rows.Index().MinBy(row => MathF.Abs(z - row.Item * size)).Index;
    }
}
