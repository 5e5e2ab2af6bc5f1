namespace Vividezi.Battle;

// Healing, and the bar that shows the unit's health.
public partial class Unit
{
    const float healthBarShowTimeAfterChange = 5;
    const float healthRegenPerSecondWhenUserControlled = 2;
    const float healthRegenTimePeriod = 5;
    const float garrisonHealRatePerSecond = 4;
    const float garrisonTimePeriod = 2;
    const float SoldierHealthBarScale = 0.37f;
    const float HealNumberEdgeMargin = 0.4f;
    const float LabelHeightDivisor = 1.8f;

    float lastHealthChange = float.NegativeInfinity;
    float lastGarrisonHealthTime;
    int lifeStealed;

    public HealthBar? healthBar { get; protected set; }

    public float HealthShare => health / maxHealth;

    /// <summary>Where numbers and labels start: about the unit's head.</summary>
    public Vector2 LabelPosition
    {
        get
        {
            var bounds = Bounds;
            return bounds.Center + new Vector2(0, bounds.Height / 2 / LabelHeightDivisor);
        }
    }

    /// <summary>Restores health; with <paramref name="canCure"/> it also ends poison.</summary>
    public void Heal(int amount, bool canCure)
    {
        if (amount == 0 || IsDead())
            return;

        health = Math.Min(health + amount, maxHealth);
        lastHealthChange = Time.Now;
        if (canCure)
            poisonPerPeriod = 0;

        // A garrisoned unit is out of sight, but its healing should not be.
        var bounds = Bounds;
        float x = Math.Clamp(bounds.Center.X, Game.instance.FieldLeft + HealNumberEdgeMargin, Game.instance.FieldRight);
        var top = new Vector2(x, bounds.Top);
        HealthTick.Spawn().init(-directionFacing, top, Numerals.Of(amount), HealthTick.DisplayType.HEALING, isCrit: false);
    }

    /// <summary>Notes health to be healed at the end of the unit's next frame.</summary>
    void AddLifeSteal(int amount) => lifeStealed += amount;

    protected void ApplyLifeSteal()
    {
        Heal(lifeStealed, canCure: false);
        lifeStealed = 0;
    }

    /// <summary>Makes the bar the first time, and gives it the colour of the unit's side.</summary>
    protected void InitHealthBar()
    {
        healthBar ??= CreateHealthBar();
        healthBar.SetSide(IsFriendly);
    }

    /// <summary>Makes the unit's bar, hidden.</summary>
    protected virtual HealthBar CreateHealthBar() => HealthBar.Create(Owner, HealthBarHeight(), SoldierHealthBarScale);

    /// <summary>Shows the bar for a while after each change of health, unless the unit is whole.</summary>
    protected virtual void UpdateHealthBar() =>
        ShowHealthBar(MathF.Abs(health - maxHealth) >= 1 && Time.Now - lastHealthChange < healthBarShowTimeAfterChange);

    /// <summary>One frame of the bar, shown or not.</summary>
    protected void ShowHealthBar(bool isShown)
    {
        if (healthBar is null)
            return;

        // The bar keeps its place while hidden, because the star of a steered unit floats above it.
        if (figure is not null && (isShown || IsSteered))
            healthBar.Owner.LocalPosition = new Vector2(0, HealthBarHeight());

        if (isShown)
            healthBar.Show(this);
        else
            healthBar.Hide();
    }

    float HealthBarHeight() => Bounds.Top - Y + stats.healthBarHeadOffset;

    void Regenerate()
    {
        if (health < maxHealth && IsSteered && Time.Now - Game.instance.lastHealthRegenTime > healthRegenTimePeriod)
        {
            Heal((int)(healthRegenPerSecondWhenUserControlled * healthRegenTimePeriod), canCure: false);
            Game.instance.lastHealthRegenTime = Time.Now;
        }

        if (health < maxHealth && IsFriendly && IsGarrisoned() && Time.Now - lastGarrisonHealthTime > garrisonTimePeriod)
        {
            Heal((int)(garrisonHealRatePerSecond * garrisonTimePeriod), canCure: true);
            lastGarrisonHealthTime = Time.Now;
        }
    }
}
