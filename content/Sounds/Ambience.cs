/*
 * Hangs looping, positional sounds in the valley: AddTo picks the spots and how far each is heard,
 * and Loop builds the object that carries the sound.
 */
namespace CinderHalt.Content;

/// <summary>What is heard in the valley all the time: the campfires and the millpond.</summary>
static class Ambience
{
    public static void AddTo(ValleyScene valley)
    {
        // A campfire marked in any place gets its sound from here without further change.
        foreach (var campfire in Place.All.SelectMany(place => place.Spots(Mark.Campfire)))
            valley.Add(Loop(Sounds.Fire, volume: 0.45f, range: 18).At(campfire.Position));
        valley.Add(Loop(Sounds.Water, volume: 1, range: 42).At(Place.Millpond.At(0, 0)));
    }

    static SceneObject Loop(SoundClip clip, float volume, float range) =>
        new(
            $"{clip.Name} sound",
            new SoundSource
            {
                Clip = clip,
                Volume = volume,
                Range = range,
                Loop = true,
                Positional = true,
            },
            new AmbientSound()
        );
}
