namespace Platform;

/// <summary>Before the components' Update: reads the frame's input into <see cref="Input"/> and routes the pointers to UI and world objects.</summary>
public sealed class InputSystem : IEngineSystem
{
    private readonly World world;

    public InputSystem(World world) => this.world = world;

    public int Order => SystemOrder.Input;

    public void BeforeUpdate(InputSnapshot input)
    {
        var state = InputState.Of(world);
        state.Update(input, UiScreen.Size(world), (float)world.Clock.UnscaledDeltaTime, world.Clock.FrameCount);
        UiWorld.Of(world).Router.Route(state);
    }
}
