namespace Branvik.Content.Models;

/// <summary>Roofs and fittings that many buildings share.</summary>
public static class BuildingParts
{
    private const float Overhang = 0.55f;
    private const float RoofSkin = 0.28f;

    extension(Model model)
    {
        /// <summary>Four walls with nothing between them.</summary>
        public Form HollowBox(float width, float height, float depth, float thickness, Coat coat) => model.Group(m =>
        {
            m.Box(width, height, thickness, coat).At(0, 0, (depth - thickness) / 2).MirrorZ();
            m.Box(thickness, height, depth - 2 * thickness, coat).At((width - thickness) / 2, 0, 0).MirrorX();
        });

        /// <summary>A roof with its ridge along x. It is hollow, so that it breaks into slabs.</summary>
        public Form PitchedRoof(float width, float rise, float depth, BuildingDesign design) => model.Group(m =>
        {
            var (eave, drop) = (depth / 2 + Overhang, -Overhang * rise / (depth / 2));
            m.ExtrudeX(
                width + 2 * Overhang, design.RoofCoat,
                (-eave, drop), (0, rise), (eave, drop), (eave, drop + RoofSkin), (0, rise + RoofSkin), (-eave, drop + RoofSkin));
            m.ExtrudeX(0.3f, design.WallCoat, (-depth / 2, 0), (0, rise), (depth / 2, 0)).At(width / 2 - 0.15f, 0, 0).MirrorX();
            m.Box(width + 2 * Overhang + 0.1f, 0.2f, 0.45f, design.Roofing.Shade(0.72f)).At(0, rise + RoofSkin - 0.12f, 0);
        });

        public Form PitchedRoof(BuildingDesign design) => model.PitchedRoof(design.Width, design.Rise, design.Depth, design);

        public Form HippedRoof(BuildingDesign design) => model.Hip(design.Width, design.Rise, design.Depth, design.RoofCoat, Overhang);

        /// <summary>A flat roof behind a parapet.</summary>
        public Form FlatRoof(float width, float depth, Coat deck, Coat parapet) => model.Group(m =>
        {
            m.Box(width - 0.4f, 0.25f, depth - 0.4f, deck);
            m.HollowBox(width + 0.4f, 0.8f, depth + 0.4f, 0.6f, parapet);
        });

        public Form FlatRoof(BuildingDesign design) => model.FlatRoof(design.Width, design.Depth, design.RoofCoat, Palette.White);

        public Form Chimney(float height) => model.Group(m =>
        {
            m.Box(0.85f, height, 0.85f, Palette.Wall.Shade(0.92f));
            m.Box(1.1f, 0.2f, 1.1f, Palette.Concrete).At(0, height, 0);
            m.Tile(0.55f, 0.55f, Ruins.Hollow).At(0, height + 0.2f, 0);
        });

        /// <summary>A window in a roof, facing +z.</summary>
        public Form Dormer(BuildingDesign design) => model.Group(m =>
        {
            m.Box(1.5f, 1.2f, 2, Palette.White);
            m.Gable(2, 0.6f, 1.5f, design.RoofCoat, Palette.White, overhang: 0.2f).Yawed(90).At(0, 1.2f, 0);
            m.Panel(0.9f, 0.8f, Coats.Window).At(0, 0.7f, 1);
        });

        /// <summary>A one-storey wing with a window in its front. Its top is dark, to look hollow once the roof is gone.</summary>
        public Form Wing(float width, float height, float depth, BuildingDesign design) => model.Group(m =>
        {
            m.Box(width, height, depth, design.WallCoat).PaintedFacing(Vector3.UnitY, Ruins.Hollow);
            m.Panel(width * 0.55f, 1.4f, Coats.Window).At(0, height * 0.55f, depth / 2);
        });

        /// <summary>A little roof on two posts, reaching out along +z.</summary>
        public Form Porch(float width, float depth, BuildingDesign design) => model.Group(m =>
        {
            m.Box(width, 0.2f, depth, design.RoofCoat).Pitched(14).At(0, 2.7f, depth / 2);
            m.Box(0.2f, 2.6f, 0.2f, Palette.White).At(width / 2 - 0.2f, 0, depth - 0.2f).MirrorX();
            m.Box(width, 0.35f, depth, Coats.Pavement).At(0, 0, depth / 2);
        });

        /// <summary>Striped canvas, sloping out along +z.</summary>
        public Form Awning(float width, Colour colour) => model.Group(m =>
        {
            var stripes = (int)width | 1;
            for (var stripe = 0; stripe < stripes; stripe++)
            {
                m.Box(width / stripes, 0.1f, 2.2f, stripe % 2 == 0 ? colour : Palette.White)
                    .At((stripe - stripes / 2) * width / stripes, 0, 1.1f);
            }
        }).Pitched(22);

        /// <summary>A box of fans for a flat roof.</summary>
        public Form Cooler(int fans) => model.Group(m =>
        {
            m.Box(fans * 1.5f + 0.3f, 1.1f, 1.7f, Palette.White.On(Surface.Paint));
            m.Floor(Polygons.Circle(0.58f, 8), Palette.Gunmetal).At(0, 1.14f, 0).Spread(fans, 1.5f, 0, 0);
        });

        public Form Skylight(float width, float depth) =>
            model.Box(width, 0.45f, depth, Palette.White).PaintedFacing(Vector3.UnitY, Coats.Window);
    }
}
