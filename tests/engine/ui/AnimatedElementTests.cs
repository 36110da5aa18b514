/*
 * Checks the show and hide hooks of an animated element placed on the root, including transitions
 * that are repeated, interrupted or instant. The constructor turns the hooks into words in Heard,
 * and tests compare those words with the element's visibility and the root's active state.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Engine.UI;

public class AnimatedElementTests : UiTest
{
    readonly AnimatedElement element;

    public AnimatedElementTests()
    {
        element = Root.Add(new HiddenAtStart { disableWhenHidden = true });
        element.ShowStarted += () => Heard.Add("show");
        element.ShowFinished += () => Heard.Add("shown");
        element.HideStarted += () => Heard.Add("hide");
        // Looks at the root while the hook runs: it must still be active, so the hook has to come
        // before the deactivation.
        element.HideFinished += () => Heard.Add(Root.Active ? "hidden" : "hidden too late");
    }

    /// <summary>
    /// In a script, a dot lets one second pass, S and H show and hide with animation, and s and h
    /// do so instantly. In ".SH." the hide cuts the show short, so "shown" is missing; in ".S.HS."
    /// the show likewise swallows "hidden".
    /// </summary>
    [Theory]
    [InlineData(".", "", false)]
    [InlineData(".H.", "", false)]
    [InlineData("S.", "show shown", true)]
    [InlineData(".SS.S.HH.H.", "show shown hide hidden", false)]
    [InlineData(".SH.", "show hide hidden", false)]
    [InlineData(".S.HS.", "show shown hide show shown", true)]
    [InlineData(".sh", "show shown hide hidden", false)]
    public void HooksFireOncePerRealTransitionOnUnscaledTime(string script, string hooks, bool endsVisible)
    {
        Time.Scale = 0;
        foreach (var step in script)
        {
            if (step == '.')
                StepSeconds(1);
            else if (step is 'S' or 's')
                element.Show(instantAction: step == 's');
            else
                element.Hide(instantAction: step == 'h');
        }
        Assert.Equal((hooks, endsVisible, endsVisible), (string.Join(' ', Heard), element.isVisible, Root.Active));
    }

    [Fact]
    public void AHookMayShowItAgain()
    {
        element.Show(instantAction: true);
        // Shows the element from within its own hide, so the deactivation that would follow must
        // not undo the new show.
        element.HideFinished += () => element.Show();
        element.Hide();
        StepSeconds(1);
        Assert.True(element.isVisible && Root.Active);
    }

    [Fact]
    public void WhileHidingItTakesNoInput()
    {
        AddButton(Root, "Close", shortcut: Shortcut.Back);
        element.Show(instantAction: true);
        element.Hide();
        Heard.Clear();
        Click(Middle);
        Tap(Control.Escape);
        // The root is still active, so the silence comes from the hiding itself and not from a
        // root that is already off.
        Assert.True(Root.Active);
        Assert.Empty(Heard);
    }

    sealed class HiddenAtStart : AnimatedElement
    {
        protected override void SetupElement()
        {
            base.SetupElement();
            Hide(instantAction: true);
        }
    }
}
