/*
 * Opens a hidden SDL window with an OpenGL 3.3 core context and wraps its functions in a GlDevice.
 * The constructor leaves the context current on its thread; MakeCurrent hands it to another, and
 * Dispose takes everything down.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Gravelight.Desktop;

/// <summary>A window with an OpenGL 3.3 context, which starts out current on the thread that opened it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Gravelight";

    readonly SDL_GLContextState* _context;

    public GlWindow(SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SurroundingsException($"{Title} found no display to open its window on ({SDL_GetError()}).");

        // SDL reads these attributes when it makes the window and the context, so they have to be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(Title, 640, 400, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is not null) _context = SDL_GL_CreateContext(Handle);
        // Covers both failures, since the context also stays null when there was no window to make
        // it for.
        if (_context is null)
            throw new SurroundingsException(
                $"{Title} needs OpenGL 3.3, which this graphics driver does not offer ({SDL_GetError()}).");
        Device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public SDL_Window* Handle { get; }
    public GlDevice Device { get; }

    /// <summary>Binds the context to this thread, or frees it for another.</summary>
    public void MakeCurrent(bool current)
    {
        // A context can be current on only one thread at a time, so the old thread has to call
        // this with false before the new one calls it with true.
        if (!SDL_GL_MakeCurrent(Handle, current ? _context : null)) throw new InvalidOperationException(SDL_GetError());
    }

    public void Dispose()
    {
        // The context goes before the window it was made for, and the video system last.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
