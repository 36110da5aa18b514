namespace Ninefold.Game.Characters.ColorBots;

// Winning and dying.
public sealed partial class BotColorBlock
{
    const float WinTurnSeconds = 0.3f;

    public void SetDie()
    {
        if (isDie)
            return;
        isDie = true;
        Stop();
        nameTxt.Object.Active = rigid.UseGravity = colider.Enabled = false;
        rigid.Velocity = Vector3.Zero;
        botAction.SetAnim(AnimatorParameters.DIE);
        Fx.RandomHit(Transform.Position);
        Fx.Death(center.Position);
        EventManager.Instance.Raise(new BotDieEvent { Name = nameTxt.Text });
        StartSequence(IeDestroy());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Destination)
            SetWin();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.GroundDie)
            SetDie();
    }

    void SetWin()
    {
        if (isDie)
            return;
        isWin = true;
        Stop();
        Transform
            .TweenTurn(new Vector3(0, 180, 0), WinTurnSeconds)
            .OnComplete(() => botAction.SetAnim(AnimatorParameters.WIN));
    }

    IEnumerator<Wait> IeDestroy()
    {
        yield return WaitUtils.Wait3Secs;
        GameManager.Instance.objectPool.DestroyBotColorBlock(this, playerType);
    }
}
