/*
 * Lays rows of dots between neighbouring map points at start, then reveals them until the current
 * level's segment is full and the flag that opens the battle appears. Segment i runs from point i
 * to point i + 1, so level n is reached by segment n - 1 and its flag stands on point n. OnFrame
 * keeps a fixed order: finished-campaign glide, development keys, dots, flag. The static
 * levelDisplayedTo outlives the component, so a level already marched to is drawn at once on a
 * later visit. Once the campaign is finished, the flag glides to the selected level instead.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>Draws the march across the older map dot by dot, and plants the flag that starts the next battle.</summary>
public sealed partial class MapTrail : Component
{
    /// <summary>
    /// Share of the remaining way covered in a frame, not in a second: 10 units become 7, then 4.9,
    /// and drop below ArrivedDistance after 20 frames.
    /// </summary>
    const float GlideShare = 0.3f;
    const float GlidingDistance = 0.1f;
    const float ArrivedDistance = 0.01f;

    /// <summary>The last segment that is known to be fully drawn.</summary>
    static int levelDisplayedTo = -1;

    readonly List<Vector2> campaignPoints = [];
    readonly List<List<SceneObject>> trail = [];
    SceneObject dotParent = null!;
    SceneObject mapPoints = null!;
    Widget playButton = null!;
    AudioSource marchingSound = null!;
    bool shouldSkip;
    float lastDotTime;
    bool hasMarched;
    /// <summary>
    /// Set while a landing is still owed, so the flag is planted once per glide and not on every
    /// frame it rests.
    /// </summary>
    bool isPlayButtonMovingInCampaignFinishedMode;

    public static MapTrail instance { get; private set; } = null!;

    /// <summary>Seconds between two dots of the march.</summary>
    public float rate { get; init; } = 0.35f;

    /// <summary>World units between two dots.</summary>
    public float SPACING { get; init; } = 0.4f;

    public float RANDOMNESS { get; init; } = 0.03f;

    static int LastSegment => CampaignData.level - 1;

    static int SelectedLevel => Math.Clamp(CampaignData.finishedCampaignLevelSelected, 1, CampaignData.levels.Length);

    Vector2 FlagPlace
    {
        get => playButton.Offset / Sprite.PixelsPerUnit;
        set => playButton.Offset = value * Sprite.PixelsPerUnit;
    }

    /// <summary>Has the next visit march to the current level again.</summary>
    public static void Reset() => levelDisplayedTo = -1;

    protected override void OnStart()
    {
        instance = this;

        // Until the first visit there is nothing to forget; from then on it listens once, for the life of the process.
        CampaignData.SlotChanged -= Reset;
        CampaignData.SlotChanged += Reset;

        campaignPoints.AddRange(mapPoints.Children.Select(point => point.Require<Widget>().Offset / Sprite.PixelsPerUnit));
        for (var i = 0; i < campaignPoints.Count - 1; i++)
            trail.Add(LaySegment(campaignPoints[i], campaignPoints[i + 1]));

        playButton.Owner.SetActive(false);
        if (CampaignData.isCampaignFinished)
            isPlayButtonMovingInCampaignFinishedMode = true;
        else if (levelDisplayedTo != LastSegment)
            marchingSound.Play();
        // A share of 1 puts the flag straight on its target; with the moving mark set above, it is
        // shown and planted in this same call.
        UpdateFlagWhenCampaignFinished(1);
    }

    protected override void OnFrame()
    {
        UpdateFlagWhenCampaignFinished(GlideShare);
        if (App.IsDev)
            ObeyDevelopmentKeys();
        if (shouldSkip || CampaignData.isCampaignFinished || Time.Now - lastDotTime > rate)
            ShowDots();
        UpdateFlag();
    }

    static void PlayButton()
    {
        Game.levelToLoad = $"Level{(CampaignData.isCampaignFinished ? SelectedLevel : CampaignData.level)}";
        SceneChange.ToBattle();
    }

    List<SceneObject> LaySegment(Vector2 from, Vector2 to)
    {
        // Points 2 units apart with a SPACING of 0.4 give 5 dots, at 0.1, 0.3, 0.5, 0.7 and 0.9 of
        // the way, so half a gap stays free at either end. Points closer than half a SPACING give
        // none, and the division by count is not reached.
        var count = (int)MathF.Round(Vector2.Distance(from, to) / SPACING);
        var dots = new List<SceneObject>();
        for (var k = 0; k < count; k++)
        {
            var place = Vector2.Lerp(from, to, (k + 0.5f) / count) + CosmeticRng.InsideUnitCircle * RANDOMNESS;
            dots.Add(Dot(place * Sprite.PixelsPerUnit));
            dotParent.With(dots[^1]);
        }

        return dots;
    }

    void ShowDots()
    {
        for (var i = 0; i <= LastSegment; i++)
        {
            // Only the current segment is paced, and only if it was not completed before; earlier
            // ones fill within a single call.
            var isMarching = !CampaignData.isCampaignFinished && !shouldSkip && i == LastSegment && levelDisplayedTo != i;
            // Complete means a pass that found nothing left to switch on, so the pass that lights
            // the last dot does not count and the flag waits one more interval.
            var wasComplete = true;
            foreach (var dot in trail[i])
            {
                if (dot.IsActiveSelf)
                    continue;

                dot.SetActive(true);
                lastDotTime = Time.Now;
                wasComplete = false;
                if (isMarching)
                {
                    hasMarched = true;
                    return;
                }
            }

            if (wasComplete)
                levelDisplayedTo = i;
        }
    }

    void UpdateFlag()
    {
        if (CampaignData.isCampaignFinished)
        {
            hasMarched = true;
            playButton.Owner.SetActive(true);
        }
        else if (levelDisplayedTo != LastSegment)
        {
            playButton.Owner.SetActive(false);
        }
        else if (!playButton.Owner.IsActiveSelf)
        {
            // Reached only as the flag turns from hidden to shown. Planting is kept for a march
            // seen on this visit; otherwise the flag just appears.
            FlagPlace = campaignPoints[CampaignData.level];
            playButton.Owner.SetActive(true);
            // Even a march that the skip key cut short, which has no arrival to sound, falls silent here.
            marchingSound.Stop();
            if (hasMarched)
                PlantFlag();
            hasMarched = false;
        }
    }

    void UpdateFlagWhenCampaignFinished(float share)
    {
        if (!CampaignData.isCampaignFinished)
            return;

        var target = campaignPoints[Math.Clamp(CampaignData.finishedCampaignLevelSelected, 0, campaignPoints.Count - 1)];
        FlagPlace = Vector2.Lerp(FlagPlace, target, Maths.Clamp01(share));
        var distance = Vector2.Distance(FlagPlace, target);
        if (distance > GlidingDistance)
        {
            isPlayButtonMovingInCampaignFinishedMode = true;
        }
        else if (isPlayButtonMovingInCampaignFinishedMode && distance < ArrivedDistance)
        {
            playButton.Owner.SetActive(true);
            PlantFlag();
            isPlayButtonMovingInCampaignFinishedMode = false;
        }
    }

    void PlantFlag()
    {
        playButton.Owner.Require<Animator>().SetTrigger("FlagArrived");
        playButton.Owner.Require<AudioSource>().Play();
    }

    void ObeyDevelopmentKeys()
    {
        shouldSkip |= Keyboard.WasPressed(Key.Space);
        if (Keyboard.WasPressed(Key.R))
        {
            CampaignData.Reset();
            // Zero counts segment 0 as drawn, so at level 1 the flag stands without a march.
            levelDisplayedTo = 0;
            SceneLoader.Load(OldScenes.Map);
        }

        if (Keyboard.WasPressed(Key.N))
        {
            CampaignData.NextLevel();
            shouldSkip = false;
        }

        if (Keyboard.WasPressed(Key.P) && CampaignData.level > 1)
        {
            CampaignData.PreviousLevel();
            shouldSkip = true;
        }
    }
}
