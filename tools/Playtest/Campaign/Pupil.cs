namespace Vividezi.Playtest.Campaign;

// PENDING(campaign)
public static class Pupil
{
    public static void FollowLesson(TestGame game) { }
}
