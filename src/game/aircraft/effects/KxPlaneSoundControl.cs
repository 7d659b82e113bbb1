/*
 * The looping sounds are started once and then shaped by volume and pitch alone. OnStart plays
 * them and schedules updateAudios ten times a second, which reads the wheels, the flight state and
 * the current view and sets the mix. The explosion stands outside that mix: KxDestroyAircraft
 * starts and stops it.
 */
namespace Ringway.Game;

/// <summary>Mixes the sounds of the air, the wheels, the stall warning and the passengers by speed, bank and view.</summary>
public sealed class KxPlaneSoundControl : Component
{
    const float LoudestSpeed = 100, LoudestRoll = 0.8f, CabinRollPitch = 0.8f;
    const float LightAircraftWindShare = 0.25f, WarplaneWindShare = 0.5f;
    const float ScreamFromBankDegrees = 90, ScreamStep = 0.1f;
    const int StallWarningFromKnots = 6;

    public required SoundSource Wind, Roll, Stall, Passanger, Explosion, SeatBelt;
    public SoundSource? PassangerScreaming;
    public float stallAngle;
    public bool OnGround;

    KxWheelsManager wheelsManager = null!;
    KxPlaneControl planeControl = null!;
    AircraftInfo info = null!;

    float WindShare => info.Class switch
    {
        AircraftBuilder.AircraftPadrao.Cessna => LightAircraftWindShare,
        AircraftBuilder.AircraftPadrao.WW2 => WarplaneWindShare,
        _ => 1,
    };

    // A view may ask for a new mix before this component has started.
    protected override void OnCreate() =>
        (wheelsManager, planeControl, info) = (Node.Require<KxWheelsManager>(), Node.Require<KxPlaneControl>(), Node.Require<AircraftInfo>());

    protected override void OnStart()
    {
        PlayLoops();
        Schedule(updateAudios, after: 0.1f, every: 0.1f);
    }

    /// <summary>The aircraft is hidden for a change of city, which stops its sounds.</summary>
    protected override void OnShown()
    {
        // Before OnStart nothing is scheduled, so a first showing leaves the starting of the loops
        // to OnStart.
        if (IsScheduled(updateAudios))
            PlayLoops();
    }

    public void playExplosionSound()
    {
        (Explosion.Volume, Explosion.Loop) = (1, true);
        Explosion.Play();
    }

    public void StopExplosionSound() => Explosion.Stop();

    public void updateAudios()
    {
        // Full at a speed of 100 and no higher: 50 gives 0.5, 250 gives 1.
        var rush = Math.Min(planeControl.Speed, LoudestSpeed) / LoudestSpeed;
        var hasPropeller = info.Class is AircraftBuilder.AircraftPadrao.Cessna or AircraftBuilder.AircraftPadrao.WW2;
        OnGround = wheelsManager.grounded;

        // Propeller aircraft have wind only inside, the others only outside. A Cessna at speed 50
        // heard from the cockpit gets 0.5 * 0.25 = 0.125.
        Wind.Volume = hasPropeller == Listener.IsInside ? rush * WindShare : 0;
        if (!hasPropeller && PassangerScreaming is not null)
            MixPassengers(PassangerScreaming);
        // The factor of ten brings the wheels to their loudest by a speed of 8, where 0.08 * 10
        // reaches the cap of 0.8.
        Roll.Volume = OnGround ? Math.Min(rush * 10, LoudestRoll) : 0;
        Roll.Pitch = Listener.IsInside ? CabinRollPitch : 1;
        Stall.Volume = planeControl.AngleOfAttack > stallAngle && planeControl.IAS >= StallWarningFromKnots ? 1 : 0;
    }

    void PlayLoops()
    {
        Wind.Play();
        Roll.Play();
        Stall.Play();
        if (PassangerScreaming is null)
            return;

        Passanger.Play();
        PassangerScreaming.Play();
    }

    void MixPassengers(SoundSource screaming)
    {
        var upsideDown = Math.Abs(Angles.Signed(Node.EulerAngles.Z)) > ScreamFromBankDegrees;
        // At 0.1 a tick, a full fade in or out takes about a second.
        screaming.Volume += upsideDown && Listener.IsInside ? ScreamStep : -ScreamStep;
        // Heard only in the passenger view. Upside down, the chatter gives way as the screams
        // rise: screams at 0.3 leave it 0.7.
        Passanger.Volume = GameCamera.isCameraCockpit || !GameCamera.isCameraPassanger ? 0 : upsideDown ? 1 - screaming.Volume : 1;
    }
}
