using System.Globalization;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Data;

/// <summary>A prize is owed before its show, and every coin and gem of it is paid exactly once, whichever record comes back.</summary>
public sealed class OwedMoneyTests
{
    private const float Coins = 1000f;
    private const float Gems = 10f;

    private readonly UnreliableFolder synced = new();
    private readonly Dictionary<int, Debtor> panels = [];
    private IFileSystem files = new MemoryFileSystem();

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private static CloudSaveSystem Cloud => ObjectPooling.CloudSave!;

    private static (int Coins, int Gems) Wallet => ((int)Hub.m_UserEmpty.coins.Value, (int)Hub.m_UserEmpty.gems.Value);

    // The wallet starts at 1000 coins and 10 gems. "owe50" is a panel that owes 50 coins and 5 gems, "owe30" another that owes 30 and 3;
    // "double50" doubles the first, and "pay50" closes it. "write" stores the save bundle, "upload" stores it and copies it to the cloud
    // folder, "restore" brings that copy back. "kill" ends the process with what reached the disk; "damage" does so and spoils the user
    // record, so that the wallet comes from the bundle, and "damage-bundle" spoils the bundle instead.
    [Theory]
    [InlineData("owe50 kill", 1050, 15)]
    [InlineData("owe50 write owe30 kill", 1080, 18)]
    [InlineData("owe50 write double50 kill", 1100, 20)]
    [InlineData("owe50 write damage", 1050, 15)]
    [InlineData("write owe50 damage", 1050, 15)]
    [InlineData("owe50 write double50 damage", 1100, 20)]
    [InlineData("owe50 write pay50 owe30 damage", 1080, 18)]
    [InlineData("owe50 write owe30 pay50 damage", 1080, 18)]
    [InlineData("owe50 write owe30 pay30 damage", 1050, 15)]
    [InlineData("owe50 write owe30 damage", 1080, 18)]
    [InlineData("owe50 write damage-bundle", 1050, 15)]
    [InlineData("owe50 upload restore kill", 1050, 15)]
    [InlineData("upload owe50 restore kill", 1050, 15)]
    [InlineData("owe50 upload owe30 restore kill", 1080, 18)]
    [InlineData("owe50 upload double50 restore kill", 1100, 20)]
    [InlineData("owe50 upload pay50 restore kill", 1050, 15)]
    [InlineData("owe50 upload restore pay50 kill", 1050, 15)]
    [InlineData("owe50 upload write owe30 pay50 restore kill", 1080, 18)]
    [InlineData("owe50 upload owe30 restore pay50 kill", 1080, 18)]
    [InlineData("owe30 upload owe50 restore pay30 kill", 1080, 18)]
    [InlineData("owe50 upload restore damage", 1050, 15)]
    [InlineData("owe50 upload kill restore kill", 1050, 15)]
    public void What_is_owed_is_paid_once_in_any_order_of_events(string events, int coins, int gems)
    {
        var game = Start();
        (Hub.m_UserEmpty.coins, Hub.m_UserEmpty.gems) = (Coins, Gems);
        Hub.SaveUserEmpty();
        Hub.SaveCollectionData();

        foreach (var happening in events.Split(' '))
        {
            game = Happen(game, happening);
        }

        using (game)
        {
            Assert.Equal((coins, gems), Wallet);
            Assert.Equal((0, 0), (ObjectPooling.CoinsOwed, ObjectPooling.GemsOwed));
        }
    }

    // Such a save holds the sums owed and how much of them the bundle's wallet of 1050 coins and 15 gems counts; the gems are a tenth of
    // the coins. A damaged or edited one may say that the bundle counts more than the sum or less than none, or that less than none is
    // owed: none of it may shorten a debt that comes after, here one of 50 coins and 5 gems that is paid when the game starts again.
    [Theory]
    [InlineData(80, 50, 1080, 18)]
    [InlineData(30, 50, 1050, 15)]
    [InlineData(30, -10, 1080, 18)]
    [InlineData(-20, 0, 1050, 15)]
    public void A_save_from_before_debts_were_numbered_pays_what_its_bundle_did_not_count_and_later_debts_in_full(
        int owed, int inBundle, int coins, int gems)
    {
        using (var game = Start())
        {
            (Hub.m_UserEmpty.coins, Hub.m_UserEmpty.gems) = (Coins, Gems);
            Hub.SaveUserEmpty();
            Hub.SaveCollectionData();
            game.Step();
        }

        var storage = new Storage(files, TimeProvider.System);
        var bundle = storage.Guarded.GetString(StaticValue.CloudSaveData)
            .Replace("\"coins\":1000,", "\"coins\":1050,").Replace("\"gems\":10,", "\"gems\":15,").Replace(",\"debtsInWallet\":[]", "");
        storage.Guarded.SetString(StaticValue.CloudSaveData, bundle);
        storage.Guarded.SetString(StaticValue.UserEmpty, "");
        storage.Guarded.DeleteKey(StaticValue.Debts);
        storage.Guarded.SetInt(StaticValue.CoinsOwed, owed);
        storage.Guarded.SetInt(StaticValue.GemsOwed, owed / 10);
        storage.Guarded.SetInt(StaticValue.CoinsOwedInBundle, inBundle);
        storage.Guarded.SetInt(StaticValue.GemsOwedInBundle, inBundle / 10);
        storage.Flush();

        using var later = Start();
        var loaded = Wallet;
        Happen(later, "owe50");
        Happen(later, "kill");

        Assert.Equal((coins, gems), loaded);
        Assert.Equal((coins + 50, gems + 5), Wallet);
        Assert.Equal((0, 0), (ObjectPooling.CoinsOwed, ObjectPooling.GemsOwed));
    }

    private Driver Happen(Driver game, string happening)
    {
        switch (happening)
        {
            case "owe50" or "owe30":
                var amount = int.Parse(happening[3..], CultureInfo.InvariantCulture);
                panels[amount] = new Debtor();
                panels[amount].Owe(amount, amount / 10);
                break;
            case "double50":
                panels[50].Owe(2f * panels[50].Coins, 2f * panels[50].Gems);
                break;
            case "pay50" or "pay30":
                Hub.Pay(panels[int.Parse(happening[3..], CultureInfo.InvariantCulture)]);
                break;
            case "write":
                Hub.SaveCollectionData();
                break;
            case "upload":
                Cloud.AutoSave();
                break;
            case "restore":
                Cloud.BundleLoaded += Cloud.LoadedDataGame;
                Cloud.LoadCollection();
                game.Click("Autosaved");
                game.Step(2);
                break;
            case "kill":
                game.Step();
                game.Kill();
                SignIn();
                break;
            default:
                return Spoil(game, happening == "damage" ? StaticValue.UserEmpty : StaticValue.CloudSaveData);
        }

        game.Step();
        return game;
    }

    // Killed after the frame's write, with one record then spoilt on the disk.
    private Driver Spoil(Driver game, string key)
    {
        game.Step();
        var left = new MemoryFileSystem();
        files.Names.ToList().ForEach(name => left.Write(name, files.Read(name)));
        game.Dispose();
        files = left;
        var storage = new Storage(files, TimeProvider.System);
        storage.Guarded.SetString(key, "");
        storage.Flush();
        return Start();
    }

    private Driver Start()
    {
        var game = ServicesOnly.Start(new DriverOptions { Cloud = synced, Files = files });
        SignIn();
        return game;
    }

    private static void SignIn()
    {
        if (!Cloud.Authenticated)
        {
            Cloud.Authenticate();
        }
    }
}
