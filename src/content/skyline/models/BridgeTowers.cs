/*
 * Turns a tower kind and the heights of deck and top into boxes, lofts and beams on the
 * construction site it is given. Build picks one of three routes, a single tapering mast, stone
 * piers or a pair of steel legs, while Pylons is an entry of its own for arches. Neither paint nor
 * transform is set here, so the pieces take what the site already carries.
 */
namespace Ringway.Content.Skylines;

/// <summary>The towers of bridges, each standing in the sea at the origin with the deck passing along z.</summary>
static class BridgeTowers
{
    public static void Build(Construction site, TowerKind kind, float halfWidth, float deck, float top)
    {
        if (kind == TowerKind.Stone)
            Stone(site, halfWidth, deck, top);
        else if (kind == TowerKind.Mast)
            site.Loft(Footprint.Box, [new(0, new(11)), new(top, new(5))]);
        else
            Steel(site, kind, halfWidth, deck, top);
    }

    /// <summary>The pair of stone towers at one foot of an arch.</summary>
    public static void Pylons(Construction site, float halfWidth, float deck, float crown)
    {
        var top = float.Lerp(deck, crown, 0.45f);
        site.Box(0, deck - 2, new(2 * halfWidth + 26, 32));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var shift = new Vector2(side * (halfWidth + 4), 0);
            site.Loft(Footprint.Box, [new(deck - 2, new(17, 29), shift), new(top - 5, new(14, 24), shift)]);
            site.Box(top - 5, top, new(11, 20), shift);
        }
    }

    static void Steel(Construction site, TowerKind kind, float halfWidth, float deck, float top)
    {
        var leg = new Vector2(3 + top / 36, 4 + top / 22);
        site.Box(0, 8, new(2 * halfWidth + 3 * leg.X, 2 * leg.Y));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            site.Loft(Footprint.Box, [new(8, leg, new(side * halfWidth, 0)), new(top + 3, leg * 0.62f, new(side * halfWidth, 0))]);

        // A share of 0 is the deck and 1 the tower's top; a negative one, like the portal's -0.12,
        // lies below the deck.
        void Strut(float share, float depth) => site.Beam(Across(-1, share), Across(1, share), leg.Y * 0.5f, depth);
        Vector3 Across(int side, float share) => new(side * halfWidth, float.Lerp(deck, top, share), 0);
        void Cross(float from, float to)
        {
            site.Beam(new(-halfWidth, from, 0), new(halfWidth, to, 0), leg.X * 0.4f);
            site.Beam(new(halfWidth, from, 0), new(-halfWidth, to, 0), leg.X * 0.4f);
        }

        Strut(0.96f, top * (kind == TowerKind.Portal ? 0.08f : 0.045f));
        if (kind == TowerKind.Portal)
            Strut(-0.12f, top * 0.08f);
        else
            Cross(10, deck - 10);
        // Braced panels run from 0.16 to 0.42, 0.68 and 0.94, each starting where the last ends
        // and stopping short of the strut at 0.96. A portal matches neither test and gets no
        // tiers.
        for (var tier = 1; tier <= 3; tier++)
            if (kind == TowerKind.Ladder)
                Strut(0.06f + tier * 0.235f, top * 0.05f);
            else if (kind == TowerKind.Braced)
                Cross(float.Lerp(deck, top, tier * 0.26f - 0.1f), float.Lerp(deck, top, tier * 0.26f + 0.16f));
    }

    /// <summary>Three piers that flare into each other, leaving two pointed arches.</summary>
    static void Stone(Construction site, float halfWidth, float deck, float top)
    {
        const float Thickness = 15, Pier = 7;
        var spring = float.Lerp(deck, top, 0.5f);
        var apex = float.Lerp(deck, top, 0.78f);
        var pitch = halfWidth + 3;
        site.Box(0, deck - 3, new(2 * pitch + Pier + 3, Thickness + 4));
        for (var side = -1; side <= 1; side++)
        {
            // The middle pier grows on both sides and the outer two only inward, so they meet at
            // half the pitch. With a half width of 12 the pitch is 15 and the flare 4, which
            // brings the middle one out from 3.5 to 7.5 and the outer ones in from 11.5 to 7.5.
            var flare = (pitch - Pier) / 2;
            Level Level(float y, float grown) => new(y, new(Pier + grown * (2 - Math.Abs(side)), Thickness), new(side * (pitch - grown / 2), 0));
            site.Loft(Footprint.Box, [Level(deck - 3, 0), Level(spring, 0), Level(apex, flare)], open: true);
        }
        site.Box(deck - 6, deck - 4, new(2 * pitch + Pier + 5, Thickness + 6));
        site.Box(apex, top, new(2 * pitch + Pier, Thickness));
        site.Box(top - 2, top + 1, new(2 * pitch + Pier + 2, Thickness + 2));
    }
}
