/*
 * Counts, frame by frame, what the game asks of the GL: draw calls, changes of the bound texture,
 * framebuffer bindings (a change of render target each, with a pass of the software renderer),
 * scissors, clears, blits and the bytes of vertices uploaded, with the CPU time of the whole process
 * between two presented frames. One line a frame goes to $GLCOUNT_LOG (default /tmp/glcount.log).
 *
 *   gcc -O2 -shared -fPIC -o /tmp/glcount.so bench/glcount/glcount.c -ldl
 *   LD_PRELOAD=/tmp/glcount.so GLCOUNT_LOG=/tmp/frames.log xvfb-run -a -s "-screen 0 1280x1024x24" \
 *     dotnet src/Upward.App/bin/Release/net10.0/Upward.dll --no-audio --bench-frames 300
 *
 * The window's library loads the GL at run time and looks up every entry point through
 * glXGetProcAddress, so this library stands in for dlsym to hand out counting wrappers.
 */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <string.h>
#include <stdio.h>
#include <stdlib.h>
#include <time.h>
#include <stdint.h>
typedef void *(*dlsym_t)(void *, const char *);
static dlsym_t real_dlsym;
static void *(*real_gpa)(const char *);
static void *(*real_gpaarb)(const char *);
static long n_draw, n_tex, n_fbo, n_scis, n_clear, n_buf, n_bufbytes, n_prog, n_blit, n_frame, n_blend;
static unsigned last_tex = 0xffffffff;
static FILE *out;
static double last_cpu;
static double cpu_ms(void){ struct timespec t; clock_gettime(CLOCK_PROCESS_CPUTIME_ID,&t); return t.tv_sec*1e3+t.tv_nsec/1e6; }
#define WRAP(name, ret, params, args, count) \
  static ret (*real_##name) params; \
  static ret my_##name params { count; return real_##name args; }
WRAP(glDrawElements, void, (unsigned m, int c, unsigned t, const void *i), (m,c,t,i), n_draw++)
WRAP(glDrawArrays, void, (unsigned m, int f, int c), (m,f,c), n_draw++)
WRAP(glBindTexture, void, (unsigned t, unsigned id), (t,id), if (id!=last_tex){n_tex++; last_tex=id;})
WRAP(glBindFramebuffer, void, (unsigned t, unsigned id), (t,id), n_fbo++)
WRAP(glScissor, void, (int x,int y,int w,int h), (x,y,w,h), n_scis++)
WRAP(glClear, void, (unsigned m), (m), n_clear++)
WRAP(glBufferSubData, void, (unsigned t, intptr_t o, intptr_t s, const void *d), (t,o,s,d), (n_buf++, n_bufbytes+=s))
WRAP(glUseProgram, void, (unsigned p), (p), n_prog++)
WRAP(glBlitFramebuffer, void, (int a,int b,int c,int d,int e,int f,int g,int h,unsigned m,unsigned fl), (a,b,c,d,e,f,g,h,m,fl), n_blit++)
WRAP(glBlendFunc, void, (unsigned a,unsigned b), (a,b), n_blend++)
static void (*real_glXSwapBuffers)(void *d, unsigned long w);
static void my_glXSwapBuffers(void *d, unsigned long w){
  real_glXSwapBuffers(d,w);
  double c = cpu_ms();
  if (!out){ const char *p=getenv("GLCOUNT_LOG"); out=fopen(p?p:"/tmp/glcount.log","w"); }
  fprintf(out,"%ld cpu=%.3f draws=%ld tex=%ld fbo=%ld scissor=%ld clear=%ld buf=%ld bytes=%ld prog=%ld blit=%ld blend=%ld\n",
    n_frame++, c-last_cpu, n_draw,n_tex,n_fbo,n_scis,n_clear,n_buf,n_bufbytes,n_prog,n_blit,n_blend);
  fflush(out);
  last_cpu = cpu_ms();
  n_draw=n_tex=n_fbo=n_scis=n_clear=n_buf=n_bufbytes=n_prog=n_blit=n_blend=0;
}
static void *pick(const char *n, void *r){
  if(!r) return r;
#define P(name) if(!strcmp(n,#name)){ real_##name=r; return (void*)my_##name; }
  P(glDrawElements) P(glDrawArrays) P(glBindTexture) P(glBindFramebuffer) P(glScissor) P(glClear) P(glBufferSubData) P(glUseProgram) P(glBlitFramebuffer) P(glBlendFunc) P(glXSwapBuffers)
  return r;
}
static void *my_gpa(const char *n){ return pick(n, real_gpa(n)); }
static void *my_gpaarb(const char *n){ return pick(n, real_gpaarb(n)); }
void *dlsym(void *h, const char *n){
  if(!real_dlsym) real_dlsym = (dlsym_t)dlvsym(RTLD_NEXT,"dlsym","GLIBC_2.34");
  if(!real_dlsym) real_dlsym = (dlsym_t)dlvsym(RTLD_NEXT,"dlsym","GLIBC_2.2.5");
  void *r = real_dlsym(h,n);
  if(!r) return r;
  if(!strcmp(n,"glXGetProcAddress")){ real_gpa=r; return (void*)my_gpa; }
  if(!strcmp(n,"glXGetProcAddressARB")){ real_gpaarb=r; return (void*)my_gpaarb; }
  if(!strcmp(n,"glXSwapBuffers")) return pick(n,r);
  return r;
}
