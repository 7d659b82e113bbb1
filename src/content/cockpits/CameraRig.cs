using Ringway.Content.Airframes;

namespace Ringway.Content.Cockpits;

/// <summary>Builds an aircraft's "CAMERAS": the game camera with its two layer cameras, and the nine views.</summary>
public static class CameraRig
{
    const float LensDegrees = 55, NearMetres = 0.3f, CabinNearMetres = 0.05f;

    /// <summary>The pilot looks this far below the nose, to take in both the runway and, above the HUD's strip, the panel.</summary>
    const float GlanceDownDegrees = 14;

    /// <summary>Call once the model stands where it will stay under the aircraft's root.</summary>
    public static CameraManager Build(SceneObject aircraft, Airframe airframe, SceneObject cabine)
    {
        var rig = aircraft.AddChild("CAMERAS", airframe.Model.LocalPosition);
        var seat = PilotSeat.In(airframe);
        var places = new Viewpoints(airframe);

        // The HUD frames a jet's passenger views with a cabin window, which a jet without a cabin must not get.
        var framed = airframe.Definition is { CabinViews: true } or { Class: not AircraftBuilder.AircraftPadrao.Jato };
        SceneObject[] views =
        [
            Head(rig, "Cockpit", seat.Eye, seat.Dip + GlanceDownDegrees, new CameraCockpit { cabine = cabine, cabineLow = airframe.CabineLow }),
            Head(rig, "Clear", seat.Eye, seat.Dip, new CameraClear()),
            Orbit(rig, places),
            Fixed(rig, "Wing", places.Wing, framed ? new CameraWing() : new CameraRudder()),
            Fixed(rig, "Engine", places.Engine, framed ? new CameraTurbine() : new CameraRudder()),
            Fixed(rig, "Gear", places.Gear, new CameraGear()),
            Fixed(rig, "Tail", places.Tail, new CameraRudder()),
            rig.AddChild("Fly-by").Add(new CameraFlyBy { aircraftSize = places.Size }).Node,
            rig.AddChild("Tower").Add<CameraTower>().Node,
        ];
        return rig.Add(new CameraManager { order = views, mainCamera = GameCameras(views[CameraManager.StartView]) });
    }

    static Camera GameCameras(SceneObject anchor)
    {
        var main = anchor.AddChild("Main Camera (1)");
        var world = main.Add(new Camera
        {
            IsMain = true,
            FieldOfView = LensDegrees,
            Near = NearMetres,
            CullingMask = ~Layers.Mask(GameLayers.Cockpit),
        });
        main.Add<SoundListener>();
        main.Add<GameCamera>();

        // The depth buffer is fine enough for the whole world in one pass, so the middle layer has nothing to draw.
        Layer(main, "Main Camera (2)", new() { Depth = 1, Clear = ClearMode.Nothing, CullingMask = 0, Enabled = false });

        // Drawn over everything, so that neither the aircraft's own skin nor rain and cloud get into the cabin.
        Layer(main, "Main Camera (3)", new()
        {
            Depth = 2,
            Clear = ClearMode.DepthOnly,
            CullingMask = Layers.Mask(GameLayers.Cockpit),
            Near = CabinNearMetres,
        });
        return world;
    }

    static void Layer(SceneObject main, string name, Camera camera) => main.AddChild(name).Add(camera).Node.Add<CameraCopyFromParent>();

    /// <summary>The head re-centres on its mount, so the mount carries the resting gaze.</summary>
    static SceneObject Head(SceneObject rig, string name, Vector3 eye, float glanceDown, AircraftCamera view)
    {
        var mount = rig.AddChild(name + "Mount", eye);
        mount.LocalEulerAngles = new(glanceDown, 0, 0);
        var head = mount.AddChild(name);
        head.Add<MouseLook>();
        return head.Add(view).Node;
    }

    /// <summary>The orbit rides high above its mount; a sunken mount brings the horizon well into the picture.</summary>
    static SceneObject Orbit(SceneObject rig, Viewpoints places)
    {
        var sink = Vector3.UnitY * ((KxMouseOrbit.Rise - places.OrbitRise) * places.OrbitDistance);
        var target = rig.AddChild("OrbitTarget", places.OrbitAim);
        var orbit = rig.AddChild("OrbitMount", places.Middle - sink).AddChild("Orbit", sink + places.FlyInOffset);
        orbit.Add(new SmoothLookAt { target = target });
        orbit.Add(new KxMouseOrbit { target = target, distance = places.AuthoredOrbitDistance, Enabled = false });
        return orbit.Add<CameraOrbit>().Node;
    }

    static SceneObject Fixed(SceneObject rig, string name, Shot shot, AircraftCamera view)
    {
        var anchor = rig.AddChild(name, shot.From);
        anchor.LocalRotation = Angles.Looking(shot.At - shot.From);
        return anchor.Add(view).Node;
    }
}
