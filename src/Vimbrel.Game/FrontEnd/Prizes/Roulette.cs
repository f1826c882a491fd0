using System.Globalization;
using Vimbrel.Game.Player;

namespace Vimbrel.Game.FrontEnd.Prizes;

/// <summary>
/// The prize wheel: two kicks, a steady brake, and an ease onto the middle of the sector where it came to rest. Prize
/// <c>i</c> is under the pointer when the wheel has turned by <see cref="AngleOfPrize"/>.
/// </summary>
public sealed class Roulette : Behaviour
{
    private const string SpinsKey = "AvailableNumberofSpin";
    private const int MostSpins = 9999;
    private const int SectorCount = 6;
    private const float SectorAngle = 360f / SectorCount;
    private const float SecondKickDelay = 0.5f;
    private const float TopSpeed = 1440;
    private const float RestingSpeed = 2;
    private const float SettleSeconds = 1.5f;
    private const float SettleTolerance = 2;

    // The values of inRotate.
    private const int Idle = 0;
    private const int KickedOnce = 1;
    private const int KickedTwice = 2;

    public float RotateInitialPower = 600;
    public float RotateFinalPower = 1000;
    public float Stoptime = 4;
    public float CurrentStopPower = 1600;

    /// <summary>The brake of this spin, in degrees per second per second.</summary>
    public float StopPower = 100;

    public SceneObject SpinButton = null!;
    public SceneObject Prizepanel = null!;
    public Image FinalPrizeImge = null!;
    public Label FinalPrizeText = null!;
    public Label NumberofSpinText = null!;
    public Prizes prizes;

    private Rigidbody2D rbody = null!;
    private int inRotate;

    /// <summary>At rest, and not yet paid.</summary>
    private bool done;

    private Tween? settling;

    /// <summary>
    /// The spin in play is spent in the count that the player sees, but stays stored until its prize is paid, so that
    /// whatever saves in between, a switch to full screen or a loss of focus, never keeps the cost without the prize.
    /// </summary>
    private bool isSpinInPlay;

    public int AvailableNumberofSpin
    {
        get => Math.Clamp(Preferences.GetInt(SpinsKey) - (isSpinInPlay ? 1 : 0), 0, MostSpins);
        set => Preferences.SetInt(SpinsKey, value + (isSpinInPlay ? 1 : 0));
    }

    /// <summary>From the press until the prize is paid.</summary>
    public bool IsSpinning => inRotate != Idle || done;

    private float Angle => Transform.EulerAngles.Z;

    /// <summary>A boundary belongs to the sector below it, and 0 counts as 360.</summary>
    private int PrizeUnderPointer => (int)MathF.Ceiling(Angle / SectorAngle) % SectorCount;

    public static float AngleOfPrize(int index) => ((index + SectorCount - 1) % SectorCount + 0.5f) * SectorAngle;

    public void IncreaseSpin() => AvailableNumberofSpin++;

    public void decreaseSpin() => AvailableNumberofSpin--;

    /// <summary>Starts a spin if one is stored, and calls itself again for the second kick.</summary>
    public void Rotete()
    {
        if (!IsSpinning && AvailableNumberofSpin > 0)
        {
            settling?.Stop();
            StopPower = CurrentStopPower / DrawStopTime();
            isSpinInPlay = true;
            SpinButton.Get<Button>().Interactable = false;
            rbody.AddTorque(RotateInitialPower);
            inRotate = KickedOnce;
            CallAfter(SecondKickDelay, nameof(Rotete));
        }
        else if (inRotate == KickedOnce)
        {
            rbody.AddTorque(RotateFinalPower);
            inRotate = KickedTwice;
        }
    }

    public void Claimed()
    {
        SpinButton.Get<Button>().Interactable = true;
        Prizepanel.SetActive(false);
    }

    public void GetReward() => Win(PrizeUnderPointer);

    public void Win(int Score)
    {
        Log.Info(Score.ToString(CultureInfo.InvariantCulture));
        FinalPrizeText.SetNumber(prizes.Prizeint[Score]);
        FinalPrizeImge.Sprite = prizes.PrizeSprites[Score];
        Economy.Instance.EarnCurrency(Economy.Currency.Coin, prizes.Prizeint[Score]);
        Economy.Instance.SaveToStorage();

        // The spin is paid for only now, and saved with its prize.
        isSpinInPlay = false;
        decreaseSpin();
        Preferences.Save();
        Prizepanel.SetActive(true);
    }

    protected override void OnCreate() => rbody = Get<Rigidbody2D>();

    protected override void OnStart()
    {
        for (int i = 0; i < prizes.Prizeimg.Length; i++)
        {
            prizes.Prizeimg[i].Sprite = prizes.PrizeSprites[i];
            prizes.PrizeText[i].SetNumber(prizes.Prizeint[i]);
        }
    }

    protected override void OnUpdate()
    {
        if (rbody.AngularVelocity > 0)
        {
            float braking = inRotate == KickedOnce ? 0 : StopPower * Clock.Delta;
            rbody.AngularVelocity = Math.Clamp(rbody.AngularVelocity - braking, 0, TopSpeed);
        }

        if (rbody.AngularVelocity < RestingSpeed && inRotate == KickedTwice)
        {
            (done, inRotate, rbody.AngularVelocity) = (true, Idle, 0);
            StartRoutine(Settle());
        }

        NumberofSpinText.SetNumber(AvailableNumberofSpin);
    }

    /// <summary>Spread so that the wheel's run varies by one turn either way, and every prize is as likely.</summary>
    private float DrawStopTime()
    {
        float secondsPerTurn = 360 * 2 * CurrentStopPower / (TopSpeed * TopSpeed);
        return Stoptime + Rng.Range(-secondsPerTurn, secondsPerTurn);
    }

    private IEnumerator<Wait> Settle()
    {
        float centre = AngleOfPrize(PrizeUnderPointer);
        settling = Transform.RotateTo(new Vector3(0, 0, centre), SettleSeconds);
        while (Angle >= SettleTolerance && Angle <= centre - SettleTolerance)
        {
            yield return Wait.Frame;
        }

        done = false;
        GetReward();
    }

    /// <summary>Index <c>i</c> of each array describes prize <c>i</c>, an amount of coins.</summary>
    public readonly record struct Prizes(Image[] Prizeimg, Label[] PrizeText, int[] Prizeint, Sprite[] PrizeSprites);
}
