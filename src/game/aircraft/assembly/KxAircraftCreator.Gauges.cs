namespace Ringway.Game;

// Live gauges in place of the cockpit's placeholders.
public sealed partial class KxAircraftCreator
{
    /// <summary>The first key that a name contains wins, so the small compass comes before the compass.</summary>
    static readonly string[] GaugeKeys =
    [
        BuilderVARIABLES.BOEING_ALT_SPEED, BuilderVARIABLES.BOEING_COMPASS, BuilderVARIABLES.BOEING_DIGITAL, BuilderVARIABLES.BOEING_ENGINE,
        BuilderVARIABLES.BOEING_RADIO, BuilderVARIABLES.CSA_ALTIMETER, BuilderVARIABLES.CSA_COMPASS_MINI, BuilderVARIABLES.CSA_COMPASS,
        BuilderVARIABLES.CSA_VERTICAL, BuilderVARIABLES.CSA_INC, BuilderVARIABLES.CSA_ROLL, BuilderVARIABLES.CSA_SPEED,
        BuilderVARIABLES.LEARJET_ALT_SPEED, BuilderVARIABLES.LEARJET_GPS_ENGINE,
    ];

    void cockpit()
    {
        foreach (var placeholder in lstCockpitPanelVetor)
        {
            var key = Array.Find(GaugeKeys, placeholder.Name.Contains) ?? BuilderVARIABLES.CSA_SPEED;
            var gauge = Common<Template>(key).Create(placeholder);
            Fit(gauge, placeholder);
            foreach (var instrument in gauge.GetAllInChildren<PainelCockpit>(includeHidden: true))
                (instrument.aircraft, instrument.isOnCockpit) = (Node, true);
            removeMeshRenderAndFilter(placeholder);
        }
    }

    /// <summary>Stretches a gauge's canvas over its placeholder, which is measured along the world's axes as if it were of scale 1 across.</summary>
    static void Fit(SceneObject gauge, SceneObject placeholder)
    {
        placeholder.LocalEulerAngles = placeholder.LocalEulerAngles with { Y = 0 };
        var scale = placeholder.Scale / placeholder.Scale.X;
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(placeholder.Rotation);
        var size = placeholder.Require<MeshRenderer>().Mesh.Bounds.Transformed(pose).Size;

        var canvas = gauge.Require<UiRect>().Size;
        var liesFlat = size.Y < size.Z;
        var width = size.X / canvas.X;
        var height = (liesFlat ? size.Z * scale.Z : size.Y * scale.Y) / canvas.Y;
        placeholder.Name += width.ToText();
        gauge.LocalPosition = default;
        gauge.LocalEulerAngles = liesFlat ? new(180, 0, 0) : new(360, 180, 180);
        gauge.LocalScale = new(width, height, 1);
    }
}
