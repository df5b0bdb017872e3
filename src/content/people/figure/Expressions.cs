namespace Ravelline.Content;

/// <summary>What a face shows.</summary>
internal enum Mood
{
    Keen,
    Overjoyed,
    Alarmed,
    Dazed,
    Glum,
}

/// <summary>Sits on a head and holds its mesh for each <see cref="Mood"/>, so that a clip can change the face.</summary>
internal sealed class Expressions(Mesh[] heads) : Behaviour
{
    public void Wear(Mood mood) => Object.Get<MeshView>().Mesh = heads[(int)mood];
}
