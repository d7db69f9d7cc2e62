/*
 * Fills four dropdowns with numbers counted from 1: 25 for the stage and 17 each for head, body
 * and legs. They get their options from OnSetUpTestUI, which has to be called, as the panel does
 * not fill itself on creation.
 */
using System.Globalization;

namespace Merge;

/// <summary>A debug panel of level pickers. Nothing opens it in the game.</summary>
public sealed class TestUI : Component
{
    const int Stages = 25, Levels = 17;

    public required Dropdown pickLevelPVPDropDown { get; init; }
    public required Dropdown pickHeadLevelPVPDropDown { get; init; }
    public required Dropdown pickBodyLevelPVPDropDown { get; init; }
    public required Dropdown pickLegLevelPVPDropDown { get; init; }

    public void OnSetUpTestUI()
    {
        pickLevelPVPDropDown.SetOptions(Numbers(Stages));
        pickHeadLevelPVPDropDown.SetOptions(Numbers(Levels));
        pickBodyLevelPVPDropDown.SetOptions(Numbers(Levels));
        pickLegLevelPVPDropDown.SetOptions(Numbers(Levels));
    }

    public void OnChangePVPLevel(int index) { }

    public void OnChangeHeadLevel(int index) { }

    public void OnChangeBodyLevel(int index) { }

    public void OnChangeLegLevel(int index) { }

    /// <summary>
    /// Numbers(3) gives "1", "2" and "3", so the first option reads "1", not "0".
    /// </summary>
    static IEnumerable<string> Numbers(int count) => Enumerable.Range(1, count).Select(n => n.ToString(CultureInfo.InvariantCulture));
}
