using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Units;

/// <summary>A unit of stone or timber: it never moves or decides, and no status effect touches it.</summary>
public abstract class Structure(UnitStats stats) : Unit(stats)
{
    /// <summary>Attackers line up on the structure's own row, and all of them should be seen in front of it.</summary>
    const float DepthBehindRow = 0.25f;

    public override void Init(Team team)
    {
        this.team = team;
        Erect();
    }

    public override void Poison(int amount) { }

    public override void Burn() { }

    public override void Slow() { }

    public override void Freeze() { }

    protected override void OnPhysicsStep() { }

    protected override void OnFrame() => UpdateHealthBar();

    protected void Erect()
    {
        ai = new IdleAi(this);
        health = maxHealth;
        Enabled = true;
        Game.SetRenderLayer(Owner, Y + DepthBehindRow);
        InitHealthBar();
    }

    /// <summary>Takes the structure out of the fight with a crash.</summary>
    protected void Collapse(string sound)
    {
        health = 0;
        Enabled = false;
        healthBar?.Hide();
        PlaySound(sound, 1, priority: 128, SoundManager.MIXER_GROUP.DEFAULT);
    }
}
