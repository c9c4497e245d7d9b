using System.Text.RegularExpressions;
using Quor.Backend;
using Quor.Car;

namespace Quor.Journeys;

public sealed partial class Journey
{
    /// <summary>The car's item in the stored collection.</summary>
    public CarCollectionItem Item(CatalogueCar car) => Scene.Collection.Cars.Find(car.Id) ?? default;

    /// <summary>Waits for the first refresh, after which the shipped car is installed.</summary>
    public Journey WithCollection() => Until(() => Scene.Collection.Cars.Loaded);

    /// <summary>Downloads each car that is not on the device yet. A bundle is installed when its car is next loaded.</summary>
    public Journey Download(params CatalogueCar[] cars)
    {
        WithCollection();
        foreach (var car in cars.Where(car => !Item(car).Downloaded))
        {
            Send("DOWNLOAD_CAR", car.Id).Until(() => Item(car).Downloaded);
        }

        return this;
    }

    /// <summary>Signs in with the mailed code, and waits for the syncs that follow.</summary>
    /// <param name="outbox">Where the code is mailed to, when the backend is not the app's own.</param>
    public Journey SignIn(string email = "ada@example.com", string? outbox = null)
    {
        WithCollection().Send("SEND_EMAIL_BIRTHDAY", new { email, birthday = "1990-12-10" });
        Assert.True((bool)Next("EMAIL_BIRTHDAY_RESPONSE")["emailValid"]!);
        Send("SEND_VERIFICATION_CODE", new { code = MailedCode(email, outbox) });
        Assert.True((bool)Next("VERIFICATION_CODE_RESPONSE")["loggedIn"]!);
        return Wait(6);
    }

    /// <summary>A change of the workshop's edit mode, at which a signed-in user's changed score is backed up.</summary>
    public Journey BackUpProgress() => Navigate("WORKSHOP", "PAINT").Wait(1).Navigate("WORKSHOP", "PARTS").Wait(1);

    public string MailedCode(string email, string? outbox = null) =>
        Regex.Match(File.ReadAllText(Path.Join(outbox ?? App.Backend.OutboxFolder, email + ".txt")), @"\b\d{6}\b").Value;
}
