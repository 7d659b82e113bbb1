/*
 * Shows a lamp, its flare and an optional glow on the ground, which turnOn, turnOff and the height
 * check all switch through Shine. OnStart reads the object's name first, since the colour and the
 * blinking type that come from it are used by the steps after it, and ends with StartLight. A
 * blinking light then keeps itself going, as turnOn schedules turnOff and turnOff schedules
 * turnOn. A steady one is lit once and turned to the camera in each frame.
 */
namespace Ringway.Game;

/// <summary>One outside light, steady or blinking as its object's name says: a lamp, a flare, and perhaps a glow on the ground.</summary>
public sealed class LightBlinking : Component
{
    const float BigFlareFromMetres = 15, FlareScale = 1.5f, SteadyDimming = 0.85f;
    const float GlowAlpha = 0.06f, SmallestGlowMetres = 2, StrobeGlowScale = 1.5f;

    /// <summary>A flash and the pause after it, in seconds, which every light takes at its start.</summary>
    const float FlashSeconds = 0.1f, PauseSeconds = 1.2f;

    /// <summary>The glow shows below this share of <see cref="maxLightAltitude"/>.</summary>
    const float GlowHeightShare = 0.7f;

    public enum LightBlinkingType { Blinking, AlwaysOn, AlwaysOff }

    public required SceneObject quadLight, floorLight;
    public bool isStrobe, projectOnFloor, isBigFlare;
    public float aircraftSize, maxLightAltitude = 15;
    public float startDelay, timeOn = 0.05f, timeOff = PauseSeconds;
    public LightBlinkingType blinkingType;
    public Color lightColor = Color.White;
    public bool updateLightOnFloor;

    /// <summary>Kept, because a blinking light hands them to a timer all flight long.</summary>
    readonly Action switchOn, switchOff;

    SceneObject? gameCam;
    Renderer quadLightMesh = null!;
    Renderer? floorLightMesh, myRender;
    int ctd;

    public LightBlinking() => (switchOn, switchOff) = (turnOn, turnOff);

    protected override void OnStart()
    {
        (timeOn, timeOff) = (FlashSeconds, PauseSeconds);
        ChooseByName();
        // Removed at once, so that the lookup below finds no renderer and the timer for the glow
        // is not started.
        if (!projectOnFloor)
            floorLight.Get<Renderer>()?.RemoveNow();
        quadLight.LocalScale *= FlareScale;
        quadLightMesh = quadLight.Require<Renderer>();
        floorLightMesh = floorLight.Get<Renderer>();
        myRender = Node.Get<Renderer>();
        Schedule(findGameCamera, after: 0.2f, every: 0.2f);

        quadLightMesh.OwnMaterial.Set("_TintColor", lightColor);
        myRender?.OwnMaterial.Set("_MainColor", lightColor).Set(Material.MainColor, lightColor);
        if (floorLightMesh is not null)
        {
            floorLightMesh.OwnMaterial.Set("_TintColor", lightColor with { A = GlowAlpha }).Set("_InvFade", 0.1f);
            floorLightMesh.Enabled = false;
            Schedule(checkUpdateLightFloor, after: 1, every: 0.2f);
        }
        StartLight();
    }

    protected override void OnFrame()
    {
        if (blinkingType == LightBlinkingType.AlwaysOn)
            FaceCamera(quadLight);
        if (updateLightOnFloor && Node.Position.Y < maxLightAltitude)
            PlaceGlow();
    }

    public void setFlareBig(float size)
    {
        (aircraftSize, isBigFlare) = (size, IsBig(size));
        Node.LocalScale = new(isBigFlare ? 2 : 1);
    }

    /// <summary>
    /// May be called again. A step left over from a blinking spell still shows the right state,
    /// because turnOn and turnOff go by blinkingType, and it schedules nothing more unless the type
    /// is Blinking.
    /// </summary>
    public void StartLight()
    {
        switch (blinkingType)
        {
            case LightBlinkingType.Blinking:
                Reschedule(switchOn, startDelay);
                break;
            case LightBlinkingType.AlwaysOn:
                lightColor *= SteadyDimming;
                turnOn();
                break;
            default:
                turnOff();
                break;
        }
    }

    /// <summary>
    /// A size of exactly 15 is not big yet.
    /// </summary>
    internal static bool IsBig(float aircraftSize) => aircraftSize > BigFlareFromMetres;

    void ChooseByName()
    {
        bool Is(string key) => Node.Name == BuilderVARIABLES.Bare(key);

        // The name overrides any colour and type set beforehand. One that matches no key gives a
        // steady white light.
        lightColor = Is(BuilderVARIABLES.LIGHT_GREEN) ? Color.Green
            : Is(BuilderVARIABLES.LIGHT_RED) || Is(BuilderVARIABLES.LIGHT_TRANSPONDER) ? Color.Red
            : Color.White;
        blinkingType = Is(BuilderVARIABLES.LIGHT_TRANSPONDER) || Is(BuilderVARIABLES.LIGHT_BLINK)
            ? LightBlinkingType.Blinking
            : LightBlinkingType.AlwaysOn;
        // Strobes with the blink name share one delay, so those started together flash together.
        // The others are scattered to keep them out of step.
        if (blinkingType == LightBlinkingType.Blinking)
            startDelay = isStrobe && Is(BuilderVARIABLES.LIGHT_BLINK) ? 0.1f : Random.Range(0.1f, 0.9f);
    }

    /// <summary>
    /// Looks again every 0.2 s until there is a camera; up to then FaceCamera leaves the quads as
    /// they are.
    /// </summary>
    void findGameCamera()
    {
        gameCam = Find<GameCamera>()?.Node;
        if (gameCam is not null)
            Cancel(findGameCamera);
    }

    void turnOn()
    {
        Shine(blinkingType != LightBlinkingType.AlwaysOff);
        if (blinkingType != LightBlinkingType.Blinking)
            return;

        Reschedule(switchOff, timeOn);
        // A blinking light is turned only here, once a flash, and not in OnFrame. It must have a
        // first child.
        FaceCamera(Node.Children[0]);
    }

    /// <summary>A strobe flashes in pairs.</summary>
    void turnOff()
    {
        ctd++;
        Shine(blinkingType == LightBlinkingType.AlwaysOn);
        // For a strobe the first switch-off makes ctd 1, so the second flash follows after 0.1 s;
        // the next makes it 2, and the pause is 1.2 s. A pair thus repeats every 0.1 + 0.1 + 0.1 +
        // 1.2 = 1.5 s, and a plain blink every 1.3 s.
        if (blinkingType == LightBlinkingType.Blinking)
            Reschedule(switchOn, isStrobe && ctd % 2 == 1 ? timeOn : timeOff);
    }

    /// <summary>A light that is dark between two flashes gets its glow with the next one.</summary>
    void checkUpdateLightFloor()
    {
        // With the default of 15 m the glow is on below 10.5 m. Handing Shine the flare's present
        // state updates the glow without switching the lamp.
        updateLightOnFloor = Node.Position.Y < GlowHeightShare * maxLightAltitude;
        Shine(quadLightMesh.Enabled);
    }

    void Shine(bool lit)
    {
        quadLightMesh.Enabled = lit;
        myRender?.Enabled = lit;
        floorLightMesh?.Enabled = lit && updateLightOnFloor;
    }

    void PlaceGlow()
    {
        floorLight.EulerAngles = new(-90, 0, 0);
        // The height is set in world axes first. The next line keeps the local Y that this gives
        // and zeroes the other two, which centres the glow on its parent.
        floorLight.Position = floorLight.Position with { Y = ShadowManager.altitudeShadow };
        floorLight.LocalPosition = new(0, floorLight.LocalPosition.Y, 0);
        // At 6 m the scale is 6, or 9 for a strobe; at 1 m it is held at 2, or 3. Math.Clamp
        // throws if maxLightAltitude is under 2.
        floorLight.LocalScale = new(Math.Clamp(Node.Position.Y, SmallestGlowMetres, maxLightAltitude) * (isStrobe ? StrobeGlowScale : 1));
    }

    void FaceCamera(SceneObject quad)
    {
        if (gameCam is { IsAlive: true })
            quad.LookAt(gameCam.Position);
    }

    void Reschedule(Action step, float after)
    {
        // Without this, a second call would leave two timers running for the same step.
        Cancel(step);
        Schedule(step, after);
    }
}
