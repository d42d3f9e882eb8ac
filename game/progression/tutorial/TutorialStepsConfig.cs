using System.Text.Json;

namespace Modules.Tessaran.Data;

/// <summary>A hint that can be switched off by itself.</summary>
public readonly record struct TutorialStep(string StepName, int StepID, bool StepEnabled);

/// <summary>Which hints the player gets. Steps: 0 the sell pit, 1 buy a unit, 2 buy a tile, 3 get coins.</summary>
public sealed class TutorialStepsConfig
{
    /// <summary>Switches the guided first levels and the strike pause.</summary>
    public bool Enabled = true;

    public TutorialStep[] TutorialSteps = [];

    /// <summary>An unknown id reads as a disabled step.</summary>
    public TutorialStep GetStep(int id)
    {
        foreach (var step in TutorialSteps)
            if (step.StepID == id) return step;
        return new TutorialStep("Error", -1, StepEnabled: false);
    }

    /// <summary>Every step as a JSON object followed by a semicolon.</summary>
    public string ToConfigString() => string.Concat(TutorialSteps.Select(step => JsonSerializer.Serialize(step) + ";"));

    /// <summary>Takes the steps that can be read from such a text; with none, the steps stay as they are.</summary>
    public void ApplyConfigFromString(string from)
    {
        var pieces = from.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        TutorialStep[] steps = [.. pieces.Select(ReadStep).OfType<TutorialStep>()];
        if (steps.Length > 0) TutorialSteps = steps;
    }

    private static TutorialStep? ReadStep(string json)
    {
        try { return JsonSerializer.Deserialize<TutorialStep?>(json); }
        catch (JsonException error)
        {
            Log.Warning($"Skipping the tutorial step {json}: {error.Message}");
            return null;
        }
    }
}
