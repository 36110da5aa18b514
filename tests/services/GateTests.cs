/*
 * Checks what holds the start-up gate: a missing network, if it is told to look for one, and a
 * consent form that has not been answered. Settings, stored answers and the form view are put in
 * place before Boot, and the tests then watch isComplete.
 */
using Ninefold.Engine.Storage;
using Ninefold.Services.Local;
using Ninefold.Services.Network;

namespace Ninefold.Tests.Services;

public class GateTests : ServicesTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfflineTheGateWaitsOnlyIfItIsToldTo(bool checkInternet)
    {
        Settings = Settings with
        {
            gate = new(checkInternet, ""),
            local = new(NetworkReachability.NotReachable, false),
        };
        var gate = Boot().Gate;
        StepSeconds(3);
        Assert.Equal(!checkInternet, gate.isComplete);

        ((LocalNetwork)Stage.Require<INetwork>()).Reachability = NetworkReachability.CarrierData;
        // The gate notices the returning network within this time, without being asked again.
        StepSeconds(1.2f);
        Assert.True(gate.isComplete);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARequiredFormHoldsTheGateUnlessItWasAnsweredBefore(bool answeredBefore)
    {
        var form = new Form();
        Stage.Provide<IConsentView>(form);
        // A stored 0 is a refusal, but it is still an answer, so the form is not shown again.
        if (answeredBefore)
            Prefs.SetInt(LocalConsent.AnswerKey, 0);
        Settings = Settings with { local = Settings.local with { isConsentRequired = true } };
        var gate = Boot().Gate;
        // The gate is open and there is no form, or the reverse.
        Assert.Equal((answeredBefore, answeredBefore), (gate.isComplete, form.Answer is null));

        form.Answer?.Invoke(false);
        Settle();
        Assert.True(gate.isComplete && form.Answer is null);
        // The fallback of -1 tells a missing answer from a refusal.
        Assert.Equal(0, Prefs.GetInt(LocalConsent.AnswerKey, -1));
    }

    sealed class Form : IConsentView
    {
        public Action<bool>? Answer { get; private set; }

        public void ShowForm(Action<bool> answer) => Answer = answer;

        public void HideForm() => Answer = null;
    }
}
