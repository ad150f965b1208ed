/*
 * Tests accounts and coupons against the local backend, partly by direct calls that return status
 * codes and partly through the settings dialog. Redeem is the path of the coupon tests in the
 * scene, and ServicesFile locates the folder where they place damaged or blocking coupon files.
 * Runs that follow one another show that a coupon is paid once, also after a kill.
 */
using static Gigloom.Tests.ServiceSteps;

namespace Gigloom.Tests;

public sealed class BackendTests
{
    [Fact]
    public void Accounts_need_their_password_which_is_never_stored() => Game.RunEmpty(static _ =>
    {
        var backend = BackendManager.Instance.Backend;
        // No account has logged in yet, so there is no token to use.
        Assert.Equal("410", backend.LoginWithToken().StatusCode);
        Assert.True(backend.CustomSignUp("ann", "open sesame", "").IsSuccess);

        // The id decides, so a different password does not make a second account.
        var again = backend.CustomSignUp("ann", "another", "");
        Assert.Equal(("409", "DuplicatedParameterException"), (again.StatusCode, again.ErrorCode));
        Assert.Equal("401", backend.CustomLogin("ann", "another", "").StatusCode);
        // The quote is part of an ordinary unknown id and must not change the lookup, even with a
        // password that exists.
        Assert.Equal("401", backend.CustomLogin("' OR 1=1 --", "open sesame", "").StatusCode);
        Assert.Equal("401", backend.UseCoupon("ENCORE").StatusCode);
        Assert.True(backend.CustomLogin("ann", "open sesame", "").IsSuccess);
        Assert.True(backend.LoginWithToken().IsSuccess);
        Assert.DoesNotContain("open sesame", File.ReadAllText(ServicesFile));
    });

    [Fact]
    public void An_id_that_another_install_registered_logs_in() => Game.RunWithoutScene(Saves.Beginner, static player =>
    {
        var manager = BackendManager.Instance;
        // The device's id is registered before the manager tries, so its login has to cope with an
        // id that is already taken.
        manager.Backend.CustomSignUp(Device.Id, Config.DEFAULT_BACKEND_PW, "");

        manager.BackEndLogin("", null);

        player.WaitUntil(() => manager.IsLogin, seconds: 1);
        Assert.Equal(Device.Id, manager.GetBackEndID);
    });

    [Fact]
    public void A_coupon_pays_once_for_each_account() => Game.Run(Saves.Beginner,
        static player =>
        {
            // The code is ENCORE, so the space in front and the small letters must not matter.
            Redeem(player, " encore");
            player.Reads("Coupon_Reward");
            Assert.Equal(50, Wealth.Instance.Diamond);
        },
        static player =>
        {
            Redeem(player, "ENCORE");
            player.Reads("Coupon_Used");
            player.Type("!");
            player.Tap("Redeem");
            player.Reads("Coupon_Unknown");

            // The code is a number where text is expected, and the file has to end in an error
            // message rather than an exception.
            File.WriteAllText(Path.Combine(Path.GetDirectoryName(ServicesFile)!, "coupons.json"), """[{"code": 7}]""");
            player.Tap("Redeem");
            player.Reads("BackendInitialError");
            Assert.Equal(50, Wealth.Instance.Diamond);
        });

    /// <summary>
    /// The used coupon and the payment are stored separately, so a kill can come between them. In
    /// one case the payment is on the disk, in the other a later run has to make up for it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kill_leaves_a_used_coupon_paid_exactly_once(bool reachedTheDisk)
    {
        static void Check(Player player)
        {
            Assert.Equal(50, Wealth.Instance.Diamond);
            player.Kill();
        }

        Game.Run(Saves.Beginner,
            player =>
            {
                // Closing Prefs first keeps the payment from the disk, while the backend still
                // records the coupon as used.
                if (!reachedTheDisk)
                    Prefs.Close();
                Redeem(player, "ENCORE");
                Check(player);
            },
            Check, Check, Check);
    }

    [Fact]
    public void A_services_folder_that_never_answers_is_given_up_on() => Game.RunEmpty(static _ =>
    {
        var backend = BackendManager.Instance.Backend;
        Assert.True(backend.CustomSignUp("ann", "open sesame", "").IsSuccess);

        // Reading a pipe blocks until someone writes to it, as reading a dead share does.
        var pipe = Path.Combine(Path.GetDirectoryName(ServicesFile)!, "coupons.json");
        // The pipe must exist before the backend looks for the file, hence the wait for mkfifo to
        // exit.
        System.Diagnostics.Process.Start("mkfifo", [pipe]).WaitForExit();

        Assert.Equal("503", backend.GetCouponList().StatusCode);
        // The password is right, yet the login also gives 503, since the folder still counts as
        // not answering.
        Assert.Equal("503", backend.CustomLogin("ann", "open sesame", "").StatusCode);
        // Opening the pipe for writing and closing it ends the blocked read, so that no thread
        // stays behind.
        File.OpenHandle(pipe, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
    });

    // The first tap of a run only logs in.
    static void Redeem(Player player, string code)
    {
        player.OpenSettings();
        player.Tap("Coupon");
        player.Type(code);
        player.Tap("Redeem");
        // Waiting for this message makes sure that the login attempt is over before the second tap
        // sends the code.
        player.Reads("BackendLoginError");
        player.Tap("Redeem");
    }
}
