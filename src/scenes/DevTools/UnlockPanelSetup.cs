using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>The secret cars: the score towards the next unlock, and a way back to the cars.</summary>
public sealed class UnlockPanelSetup
{
    public UnlockPanelSetup(SceneObject page, MainScene main, MockNavigator navigator)
    {
        var column = page.Get<Widget>()!;
        var score = main.Backend.Progress.Score.ScoreSaveState;
        var unlocked = main.Collection.UnlockedCars;
        column.Paragraph("Score points by changing, photographing and sharing cars. Each goal you reach unlocks one secret car.");
        var readout = column.Label("", Theme.Title);
        var text = column.Label("").Hidden();
        var ui = page.Add(new DebugScoreUI { currentScoreSaveState = score, UnlockedCarsSaveState = unlocked, textField = text });
        readout.Showing(() => (score.LoadedData, unlocked.LoadedData.list?.Count ?? 0), value =>
        {
            ui.SetText();
            var (points, spent) = value;
            return $"{points.score} of {points.goal} points · {Math.Max(0, points.numberOfAchievements - spent)} to unlock";
        });
        column.Button("Back to the cars", () => navigator.Open(Section.CARS.Value, CarsMode.DROP.Value, n => n.navigateReset()), Icons.Back);
    }
}
