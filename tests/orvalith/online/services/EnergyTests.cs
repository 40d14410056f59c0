/*
 * Checks the energy gauge: how waiting refills it, how taking from it starts the clock, and how
 * its state reaches the backend. Tests set or consume energy, move the clock with PassMinutes, and
 * step the host so that writes can go out.
 */
namespace com.norvane.games.veyrion.tests;

public class EnergyTests : ServicesTest
{
    /// <summary>
    /// A unit takes 60 minutes, so 150 minutes from empty give 2 and leave 30 to the next. From 2
    /// the gauge stops at 3 and the time reads 60 - 150 = -90. A gauge above the maximum is not cut
    /// down.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 2, 30)]
    [InlineData(0, 60, 1, 60)]
    [InlineData(1, 59.5, 1, 1)]
    [InlineData(1, -90, 1, 150)]
    [InlineData(2, 150, 3, -90)]
    [InlineData(5, 150, 5, -90)]
    public void Time_refills_the_gauge_and_loses_no_minute_waited(int held, double minutes, int expected, int minutesToNext)
    {
        (Player.CurrentEnergy, Player.LastEnergyRegainDate) = (held, Clock.UtcNow);
        PassMinutes(minutes);

        Assert.Equal(expected > held, KestrixHelper.RegainEnergy());

        Assert.Equal((expected, minutesToNext), (KestrixHelper.CurrentEnergy, KestrixHelper.RemainingEnergyRegainTime));
        Host.Step(3);
        Assert.Equal(expected > held, Wire.Sent("UpdateEnergy").Any());
    }

    [Fact]
    public void Only_the_first_unit_taken_starts_the_clock_and_an_empty_gauge_gives_nothing()
    {
        KestrixHelper.ConsumeEnergy(1);
        PassMinutes(20);
        KestrixHelper.ConsumeEnergy(2);
        KestrixHelper.ConsumeEnergy(1);

        // The second take does not restart the clock: 60 - 20 = 40 minutes remain.
        Assert.Equal((0, 40), (KestrixHelper.CurrentEnergy, KestrixHelper.RemainingEnergyRegainTime));
        Assert.Equal(["Current energy below 0"], Host.Errors);
        Assert.Equal(0, KestrixPlayerData.Create(Service.PlayerDataItem).CurrentEnergy);
    }

    [Fact]
    public void Of_two_failed_writes_the_later_reaches_the_backend_with_the_next_refresh()
    {
        Wire.Fault = _ => BackendFault.Refusing;
        KestrixHelper.ConsumeEnergy(1);
        Host.Step(3);
        KestrixHelper.ConsumeEnergy(1);
        Host.Step(3);
        Wire.Fault = _ => BackendFault.None;
        Wire.Requests.Clear();
        // Sets the local value wrong on purpose, so that the 1 asserted below has to come back
        // from the backend.
        Player.CurrentEnergy = Globals.MaxEnergy;

        Await(Service.RefreshRemoteData());

        Assert.Single(Wire.Sent("UpdateEnergy"));
        Assert.Equal((1, 60), (KestrixHelper.CurrentEnergy, KestrixHelper.RemainingEnergyRegainTime));
    }
}
