# The main tutorial plays this story; the repair of 老街坊楼 comes straight after it.
title: 第一位访客
kind: review
briefing: 上任第一天，椅子还没坐热，就有居民找上门来了。
---
scene office
* 你刚坐上那把吱呀作响的经理椅，门就被推开了。
何阿姨 angry: 新来的经理是吧？你是今年第三个。前两个，我连名字都没来得及记。
小禾 happy: 这位是老街坊楼的何阿姨。晴川里的事，没有她不知道的。
何阿姨 sad: 我三天没睡好了。一到半夜，屋里就“嗒、嗒、嗒”，开灯又找不着。
  ? 您先坐，喝口热水 -> tea
  ? 声音是从哪儿来的？ -> where

== tea
何阿姨 surprised: 哟，还知道倒水。前两个一提到水，人就没影了。
  -> look

== where
何阿姨 thinking: 好像在头顶，又好像在耳朵边。总不能是我脑子进水了吧？

== look
小禾 thinking: 经理，居民说不清的事，往往就写在身上。咱们仔细看看。
小禾: 何阿姨的肩膀上好像有什么。点一下试试！
  search 何阿姨 sad
  lesson 520
  clue wet right [湿了一片] -> wet

== wet
经理: 阿姨，今天是大晴天，您的肩膀怎么湿了？
何阿姨 surprised: 咦？这件开衫，我一整夜都搭在床头的椅子上呀。
经理: 半夜的嗒嗒声，加上淋湿的衣服……
  ? 是楼上的水管漏了 -> pipe
  ? 是您梦游去浇花了 -> dream

== dream
何阿姨 angry: 我连觉都睡不着，拿什么梦游！
经理: 有道理。那就只剩一种可能：您床头上方的水管漏了。

== pipe
何阿姨 thinking: 怪不得！半夜没人用水，水压一高，它就往外渗。
何阿姨 happy: 有两下子。你要真能修好，阿姨就把你的名字记下来。
小禾 happy: 第一单来了！走，去认识一下咱们唯一的维修师傅。
  end 记住你了
