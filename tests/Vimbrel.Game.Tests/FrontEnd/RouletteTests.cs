/*
 * Checks the prize wheel by turning it to known angles or spinning it, then stepping the host
 * until it rests. The wheel has six sectors of 60 degrees, and the prizes differ in amount, so the
 * coins on disk or the prize's text tell which sector won. The wheel pays first and may still be
 * settling on its sector's middle when IsSpinning is already false.
 */
using Vimbrel.Game.FrontEnd.Prizes;
using Vimbrel.Game.Tests.Player;

namespace Vimbrel.Game.Tests.FrontEnd;

public sealed class RouletteTests : PlayerTest
{
    private readonly Roulette wheel;

    public RouletteTests()
    {
        Host.Start();
        wheel = Bare.Piece<Rigidbody2D>().SceneObject.Add(new Roulette
        {
            SpinButton = Bare.Button().SceneObject,
            Prizepanel = new SceneObject("Prize"),
            FinalPrizeImge = Bare.Piece<Image>(),
            FinalPrizeText = Bare.Piece<Label>(),
            NumberofSpinText = Bare.Piece<Label>(),
            prizes = new Roulette.Prizes([], [], [100, 101, 102, 103, 104, 105], new Sprite[6]),
        });
    }

    /// <summary>
    /// An edge belongs to the sector below it: 0 still pays 100, whose middle is 330, while 1 pays
    /// 101, whose middle is 30.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 330, true)]
    [InlineData(1, 101, 30, true)]
    [InlineData(10, 101, 30, false)]
    [InlineData(75, 102, 90, false)]
    [InlineData(100, 102, 90, true)]
    [InlineData(179, 103, 150, true)]
    [InlineData(301, 100, 330, false)]
    public void WhereverItRestsItPaysThatSectorOnceAndSettlesOnItsMiddle(
        float angle, int prize, float middle, bool paysAtOnce)
    {
        // Without any power it comes to rest where it stands, right after the second kick.
        wheel.RotateInitialPower = wheel.RotateFinalPower = 0;
        wheel.Transform.EulerAngles = new Vector3(0, 0, angle);
        wheel.IncreaseSpin();
        wheel.Rotete();

        Host.StepSeconds(0.6f);
        Assert.Equal(paysAtOnce, !wheel.IsSpinning);
        Host.StepSeconds(3);

        // The balance equals a single prize, so a second payment would show.
        Assert.Equal($"{prize}", OnDisk("Economy_Coin"));
        Assert.Equal(middle, wheel.Transform.EulerAngles.Z, 0.01f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void FromOneAngleEveryPrizeComesUpAboutAsOften(int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        wheel.AvailableNumberofSpin = 180;
        var won = new List<string>();
        while (wheel.AvailableNumberofSpin > 0)
        {
            // Starts each spin from the same angle, so that the variety can come only from the
            // spin itself, at either frame rate.
            wheel.Transform.EulerAngles = new Vector3(0, 0, 330);
            wheel.Rotete();
            Host.StepUntil(() => !wheel.IsSpinning);
            won.Add(wheel.FinalPrizeText.Text);
        }

        var tally = won.CountBy(prize => prize).ToList();
        // A prize that never came up would be missing from the tally and so escape the range
        // check, hence the count of six.
        Assert.Equal((180, 6), (won.Count, tally.Count));
        // An even share is 180 / 6 = 30, and 14 either way allows for chance.
        Assert.All(tally, prize => Assert.InRange(prize.Value, 16, 44));
    }

    [Fact]
    public void TheLastSettlingDoesNotHoldBackTheNextSpin()
    {
        wheel.RotateInitialPower = wheel.RotateFinalPower = 0;
        // This is 20 degrees past the middle at 90, so the wheel is still turning back when the
        // first spin counts as over.
        wheel.Transform.EulerAngles = new Vector3(0, 0, 110);
        wheel.AvailableNumberofSpin = 2;
        wheel.Rotete();
        Host.StepUntil(() => !wheel.IsSpinning);

        wheel.RotateInitialPower = 600;
        wheel.Rotete();
        Host.Step(10);

        // Ten frames in, the wheel must have got this far from about 110. A settling still at work
        // would pull it back towards 90.
        Assert.InRange(wheel.Transform.EulerAngles.Z, 215, 235);
    }
}
