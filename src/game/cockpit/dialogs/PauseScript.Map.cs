namespace Ringway.Game;

// The mission map: the city around the aircraft, with a line to the destination, at two zoom steps.
public sealed partial class PauseScript
{
    /// <summary>Map units across the whole terrain when zoomed out.</summary>
    const float minimapSize = 6250;
    const float CloseZoom = 3;
    const float LineWidth = 35;

    static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 0.5f);

    public required UiRect map, lineAtoB;
    public required Image minusbtn, plusbtn;
    public required SceneObject mapwaypoint, maphelicopter, MinimapImage;

    AircraftInfo? aircraft;
    TerrainScript? terrainScript;
    float terrainSize;

    /// <summary>0 when zoomed out, 1 when zoomed in.</summary>
    int ampliCount;

    public void PlusMap() => Zoom(1);

    public void MinusMap() => Zoom(0);

    void Zoom(int step)
    {
        ampliCount = step;
        RefreshMap();
    }

    void BindMap()
    {
        (aircraft, terrainScript, ampliCount) = (Find<AircraftInfo>(), Find<TerrainScript>(), 0);
        terrainSize = KxGameManager.currentCityDefinition is { } city ? Math.Abs(city.topMeters - city.bottomMeters) : 0;
        MinimapImage.Require<RawImage>().Texture = kxGameManager?.minimapTexture;
    }

    void RefreshMap()
    {
        (minusbtn.Color, plusbtn.Color) = ampliCount == 0 ? (Greyed, Color.White) : (Color.White, Greyed);
        map.SizeDelta = new(ampliCount == 0 ? minimapSize : CloseZoom * minimapSize);
        if (aircraft is null || terrainScript is null || terrainSize == 0 || Find<FinishMissionCollider>() is not { } finish)
            return;

        // The aircraft stays at the world's origin, so the terrain's offset tells where on the map it is.
        var minimapScale = terrainSize / map.Width;
        var terrain = terrainScript.Node.Position;
        var finishPoint = finish.Node.Position - terrain;
        var from = -terrain.OnMap() / minimapScale;
        var to = finishPoint.OnMap() / minimapScale;

        maphelicopter.Require<UiRect>().AnchoredPosition = from;
        maphelicopter.LocalEulerAngles = new(0, 0, -aircraft.Node.EulerAngles.Y);
        mapwaypoint.Require<UiRect>().AnchoredPosition = to;
        MinimapImage.Require<UiRect>().AnchoredPosition = -from;
        lineAtoB.SizeDelta = new(Vector2.Distance(from, to), LineWidth);
        lineAtoB.Pivot = Anchor.Left;
        lineAtoB.AnchoredPosition = from;
        lineAtoB.Node.LocalEulerAngles = new(0, 0, MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.DegreesPerRadian);
    }
}
