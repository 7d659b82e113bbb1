/*
 * Adds empty light parts at places derived from the wing and fuselage. WingTips must already be
 * filled, which SurfaceBuilder does when it builds the first surface.
 */
namespace Ringway.Content.Airframes;

/// <summary>Marks where the outside lights go.</summary>
static class LightBuilder
{
    public static void Build(Workshop shop)
    {
        var (wing, fuselage) = (shop.Wing, shop.Fuselage);
        // Just outside the fuselage, at 1.25 half-widths, or at 13% of the tip's span if that is
        // further out.
        var landing = wing.Middle(Math.Max(wing.AlongAt(1.25f * fuselage.HalfWidth(shop.Shape.Balance)), 0.13f * wing.Tip), 0);
        foreach (var side in DrawingSpace.Sides())
        {
            shop.WingTips[side].Add(side < 0 ? "[LIGHT_RED]" : "[LIGHT_GREEN]", PartRole.Light, side, wing.Middle(wing.LevelTip, 0.15f));
            // A wing without a joint passes this test too; only a positive turn about Y leaves the
            // lights out.
            if (shop.Shape.Surfaces[0].FeatureJoint is not { Turn.Y: > 0 })
                shop.Hull.Add("[LIGHT_FAROL]", PartRole.Light, side, landing);
        }

        var beacon = Math.Max(shop.Shape.Balance, shop.Shape.Eye.X + 0.2f * fuselage.Length);
        shop.Hull.Add("[LIGHT_WHITE]", PartRole.Light, 1, fuselage.Centre(fuselage.Back));
        shop.Hull.Add("[LIGHT_TRANSPONDER]", PartRole.Light, 1, fuselage.Point(beacon, 180) - Vector3.UnitY * (0.008f * fuselage.Length));
        if (shop.Shape.Feature?.Kind != FeatureKind.BayDoors)
            shop.Hull.Add("[LIGHT_TRANSPONDER]", PartRole.Light, 1, fuselage.Point(beacon, 0));
    }
}
