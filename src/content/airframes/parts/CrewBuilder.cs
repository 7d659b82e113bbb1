namespace Ringway.Content.Airframes;

/// <summary>Builds the simple cabin that is seen from outside: the crew on their seats.</summary>
static class CrewBuilder
{
    const float SeatPitch = 1.45f;

    static readonly Coat Suit = new(new(0.33f, 0.36f, 0.25f), Finish.Matte);
    static readonly Coat Helmet = new(new(0.88f, 0.88f, 0.86f), Finish.Gloss);
    static readonly Coat Leather = new(new(0.36f, 0.22f, 0.13f), Finish.Satin);
    static readonly Coat Skin = new(new(0.85f, 0.64f, 0.52f), Finish.Matte);
    static readonly Coat Visor = new(new(0.05f, 0.05f, 0.06f), Finish.Gloss);

    public static void Build(Workshop shop)
    {
        var eye = shop.Shape.Eye.Drawn();
        var pen = shop.Hull.Add("cabine_low", PartRole.Crew, 1, eye).Pen(Coat.Shadow);
        pen.Ball(eye - Vector3.UnitY * 0.6f, 0.1f, 0.1f);
        if (shop.Aircraft.Cabin is CabinStyle.Light or CabinStyle.Flightdeck) return;
        for (var seat = 0; seat < shop.Shape.Seats; seat++)
            BuildPilot(pen, eye + new Vector3(0, 0.08f * seat, -0.08f - SeatPitch * seat), shop.Aircraft.Cabin == CabinStyle.Bubble);
    }

    static void BuildPilot(Pen pen, Vector3 head, bool jet)
    {
        pen.In(jet ? Helmet : Leather).Ball(head, 0.125f, 0.135f);
        pen.In(jet ? Suit : Skin).Ball(head + new Vector3(0, -0.04f, 0.05f), 0.09f, 0.095f);
        pen.In(Visor).Tube(head + new Vector3(-0.06f, 0.01f, 0.1f), head + new Vector3(0.06f, 0.01f, 0.1f), jet ? 0.09f : 0.06f);
        pen.In(jet ? Suit : Leather).Tube(head + new Vector3(-0.17f, -0.25f, 0), head + new Vector3(0.17f, -0.25f, 0), 0.22f);
        pen.In(jet ? Suit : Leather).Ball(head - Vector3.UnitY * 0.38f, 0.19f, 0.27f);
        if (jet) pen.In(Coat.Structure.Shaded(0.5f)).Tube(head + new Vector3(0, -0.6f, -0.22f), head + new Vector3(0, 0.08f, -0.3f), 0.27f, segments: 4);
    }
}
