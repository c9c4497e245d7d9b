/*
 * Writes the score line from two saved states, the score and the list of unlocked cars. The
 * unlocks left are the achievements minus the cars already unlocked: 3 achievements and 2 cars
 * give "(1)".
 */
using Quor.Backend;

namespace Quor.DevTools;

/// <summary>The score towards the next goal, and in brackets the unlocks still to spend: "120 / 300 (1)".</summary>
public sealed class DebugScoreUI : Component
{
    public required ScoreSaveState currentScoreSaveState { get; init; }

    public required StringListSaveState UnlockedCarsSaveState { get; init; }

    public required Label textField { get; init; }

    public SceneObject? button { get; init; }

    public void SetText()
    {
        // Until the score is loaded the label keeps its former text.
        if (!currentScoreSaveState.Loaded)
        {
            return;
        }

        var score = currentScoreSaveState.LoadedData;
        var unlocked = UnlockedCarsSaveState.LoadedData.list?.Count ?? 0;
        textField.Text = $"{score.score} / {score.goal} ({score.numberOfAchievements - unlocked})";
    }

    protected override void OnEnable()
    {
        // SetText reads the unlocked cars from LoadedData without loading them, so this has to
        // come first.
        UnlockedCarsSaveState.Load();
        SetText();
        textField.Visible = false;
        button?.SetActive(false);
    }
}
