namespace Skyrift.Views;

/// <summary>How the paintwork shader treats a surface. It travels in the vertex's u, so the order matters.</summary>
enum Coat
{
    /// <summary>The vertex's own colour.</summary>
    Bare,
    Body,
    Wing,
    Trim,
    Glass,

    /// <summary>The vertex's own colour, whatever the light.</summary>
    Glow,
    Ink,
}

/// <summary>Gives the parts of a model their <see cref="Coat"/>.</summary>
static class Coats
{
    extension(MeshBuilder part)
    {
        public MeshBuilder Coated(Coat coat) => part.Changed(corner => corner with { Uv = new((int)coat, 0) });

        public MeshBuilder Glazed() => part.Painted(Paints.Glass).Smoothed(0.6f).Coated(Coat.Glass);

        public MeshBuilder Glowing(Color color) => part.Painted(color).Coated(Coat.Glow);

        /// <summary>Outlines a solid with a slightly larger shell of which only the far side shows.</summary>
        public MeshBuilder Inked(float width = 0.008f) =>
            part.Add(
                part.Copy()
                    .Smoothed()
                    .Changed(corner => corner with { Position = corner.Position + corner.Normal * width })
                    .InsideOut()
                    .Painted(Paints.Ink)
                    .Coated(Coat.Ink)
            );
    }
}
