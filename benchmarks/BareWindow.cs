using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Gamehub.Benchmarks;

/// <summary>
/// The least that a window of the game's kind can cost: the same library, context and size, cleared and shown 60 times a
/// second. The benchmarks run it in a process of its own, as the baseline of the game's processor time.
/// </summary>
public static unsafe class BareWindow
{
    public const string Option = "--bare-window";

    private const int FrameRate = 60;

    public static int Run()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Bare", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return 1;

        SDL_GL_SetSwapInterval(1);
        using var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        for (var isOpen = true; isOpen;)
        {
            var start = Stopwatch.GetTimestamp();
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
                isOpen &= happened.Type != SDL_EventType.SDL_EVENT_QUIT;

            gl.ClearColor(0.1f, 0.1f, 0.2f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            SDL_GL_SwapWindow(window);
            var rest = TimeSpan.FromSeconds(1.0 / FrameRate) - Stopwatch.GetElapsedTime(start);
            SDL_DelayNS((ulong)Math.Max(0, rest.TotalNanoseconds));
        }

        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return 0;
    }
}
